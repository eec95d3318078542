/*
 * Sums sizes and gaps along one axis and takes the largest size across it; arranging then walks
 * the items with a running offset.
 */
namespace Lumeric.Engine.UI.Layout;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        var largest = Vector2.Zero;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            largest = Vector2.Max(largest, item.Size);
            length += item.Size.Along(axis);
        }

        return largest.With(axis, length);
    }

    protected override void Arrange(List<RectNode> items, Vector2 corner, Vector2 extent)
    {
        var along = 0f;
        foreach (var item in items)
        {
            // Both components are computed, but the one along the stack is then replaced.
            // Alignment.Y counts upwards and corners downwards, hence the flip.
            var across = (extent - item.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);
            item.SetTopLeft(corner + across.With(axis, along), item.Size);
            along += item.Size.Along(axis) + Spacing;
        }
    }
}

/*
 * Places children on a shared pitch, the largest child plus spacing, which measuring and arranging
 * both derive from the same items.
 */
namespace Lumeric.Engine.UI.Layout;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        var cells = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        // Each pitch includes a trailing gap, so one is taken off; with no items the clamp stops
        // the size going negative.
        return Vector2.Max(Vector2.Zero, cells * Pitch(items) - new Vector2(Spacing));
    }

    protected override void Arrange(List<RectNode> items, Vector2 corner, Vector2 extent)
    {
        var pitch = Pitch(items);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Seven items in three columns leave two empty cells in row 2, so centre alignment
            // shifts that row by one pitch.
            var emptyCells = Math.Max(0, Math.Min(columns, items.Count) - (items.Count - row * columns));
            var inCell = (pitch - new Vector2(Spacing) - items[i].Size) / 2;
            items[i].SetTopLeft(corner + pitch * new Vector2(column + emptyCells * Alignment.X, row) + inCell, items[i].Size);
        }
    }

    private Vector2 Pitch(List<RectNode> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items) largest = Vector2.Max(largest, item.Size);
        return largest + new Vector2(Spacing);
    }
}

using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>A rounded slab with a darker lip along its bottom edge.</summary>
public sealed class Card(float radius, float lip) : Graphic
{
    protected internal override void Paint(Painter painter)
    {
        var area = RectNode.Rect;
        var scale = radius / Shapes.Disc.Border.Left;

        // Only the strip that can be seen is painted under the face: panels are large, and every layer costs fill rate.
        var lipTop = MathF.Min(area.Max.Y, area.Min.Y + lip + 2 * radius);
        painter.Sliced(Shapes.Disc, Rect.FromCorners(area.Min, area.Max with { Y = lipTop }), scale, Theme.Shade(Color));
        painter.Sliced(Shapes.Disc, Rect.FromCorners(area.Min + new Vector2(0, lip), area.Max), scale, Color);
    }
}

using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>A rectangle that blends from its colour at the top to another at the bottom.</summary>
public sealed class Gradient : Graphic
{
    public Color BottomColor { get; set; } = Color.White;

    protected internal override void Paint(Painter painter)
    {
        var area = RectNode.Rect;
        if (Color.A >= 1 && BottomColor.A >= 1) painter.Cover(area);

        painter.Use(null);
        foreach (var corner in Painter.QuadCorners)
        {
            painter.Corner(area.Min + area.Size * corner, corner, corner.Y > 0 ? Color : BottomColor);
        }
    }
}

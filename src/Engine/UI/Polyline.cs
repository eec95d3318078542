using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>A smooth-edged line with round ends and joins, through points in its node's own space.</summary>
public class Polyline : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 20;

    protected internal override void Paint(Painter painter)
    {
        // A disc stands on each point, and the disc's middle column is stretched from one point to the next.
        var radius = new Vector2(Width / 2);
        painter.Use(Shapes.Disc, Width / Shapes.Disc.Size.X);
        for (var i = 0; i < Points.Count; i++)
        {
            painter.Quad(Points[i] - radius, Points[i] + radius, Vector2.Zero, Vector2.One, Color);
            if (i > 0 && Points[i] != Points[i - 1]) PaintSegment(painter, Points[i - 1], Points[i]);
        }
    }

    private void PaintSegment(Painter painter, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * Width / 2;
        painter.Corner(from - side, Anchor.Bottom, Color);
        painter.Corner(from + side, Anchor.Top, Color);
        painter.Corner(to + side, Anchor.Top, Color);
        painter.Corner(from - side, Anchor.Bottom, Color);
        painter.Corner(to + side, Anchor.Top, Color);
        painter.Corner(to - side, Anchor.Bottom, Color);
    }
}

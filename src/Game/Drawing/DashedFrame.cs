/*
 * Paints evenly spaced dots along the edges, with Dot turning a pair of fractions from 0 to 1 into
 * a place on the frame.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Game.Drawing;

/// <summary>A dotted line along the edges of its rectangle.</summary>
public sealed class DashedFrame : Graphic
{
    private const float Spacing = 28;
    private const float DotSize = 9;

    protected override void Paint(Painter painter)
    {
        var rect = RectNode.Rect;
        // Rounding down leaves the dots at least 28 apart: a width of 964 gives 34 steps of about
        // 28.4. The loops run from 1 to one short of the count, so the corners stay bare and an
        // edge shorter than 56 gets no dots.
        var (columns, rows) = ((int)(rect.Width / Spacing), (int)(rect.Height / Spacing));
        painter.Use(Shapes.Disc, DotSize / Shapes.Disc.Size.X);
        for (var column = 1; column < columns; column++)
        {
            Dot(painter, rect, (float)column / columns, 0);
            Dot(painter, rect, (float)column / columns, 1);
        }

        for (var row = 1; row < rows; row++)
        {
            Dot(painter, rect, 0, (float)row / rows);
            Dot(painter, rect, 1, (float)row / rows);
        }
    }

    private void Dot(Painter painter, Rect rect, float x, float y)
    {
        // Half a dot is taken off so that the dot is centred on the edge.
        var corner = rect.Min + rect.Size * new Vector2(x, y) - new Vector2(DotSize / 2);
        painter.Quad(corner, corner + new Vector2(DotSize), Vector2.Zero, Vector2.One, Color);
    }
}

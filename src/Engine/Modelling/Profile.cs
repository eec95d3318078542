/*
 * Holds the coloured section that OutlineShapes.Loft sweeps along z. RoundedBox builds one corner
 * by corner, and PaintedBelow returns a recoloured copy with points added where the outline
 * crosses the height. Both keep the points' running order.
 */
namespace Lumeric.Engine.Modelling;

/// <summary>A point of a cross-section (x right, y up), with its outward normal.</summary>
public readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Color Color);

/// <summary>A closed cross-section, counter-clockwise. A point given twice makes a sharp edge between two colours.</summary>
public sealed record Profile(IReadOnlyList<ProfilePoint> Points)
{
    private const int CornerSteps = 5;

    public static Profile RoundedBox(Vector2 center, Vector2 size, float radius, Color color)
    {
        // With a radius above half the size the straight sides vanish and the section grows: a
        // height of 1 with radius 0.6 becomes 1.2.
        var inner = Vector2.Max(size / 2 - new Vector2(radius), Vector2.Zero);
        var points = new List<ProfilePoint>();
        for (var corner = 0; corner < 4; corner++)
        {
            // Top right, top left, bottom left, bottom right, in step with the normal's quarter
            // turns.
            var pivot = center + inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= CornerSteps; step++)
            {
                var normal = Outline.Direction(90f * corner + 90f * step / CornerSteps);
                points.Add(new ProfilePoint(pivot + normal * radius, normal, color));
            }
        }

        return new Profile(points);
    }

    /// <summary>Repaints everything below a height, with a sharp edge.</summary>
    public Profile PaintedBelow(float height, Color color)
    {
        var points = new List<ProfilePoint>();
        for (var i = 0; i < Points.Count; i++)
        {
            var start = Points[i];
            var end = Points[(i + 1) % Points.Count];
            var startsBelow = start.Position.Y < height;
            points.Add(startsBelow ? start with { Color = color } : start);
            if (startsBelow == end.Position.Y < height) continue;

            var t = (height - start.Position.Y) / (end.Position.Y - start.Position.Y);
            var normal = Vector2.Normalize(Vector2.Lerp(start.Normal, end.Normal, t));
            var edge = new ProfilePoint(Vector2.Lerp(start.Position, end.Position, t), normal, color);
            // The crossing goes in twice at one position, first in the colour of the side being
            // left, then in that of the side being entered.
            points.Add(startsBelow ? edge : edge with { Color = start.Color });
            points.Add(startsBelow ? edge with { Color = end.Color } : edge);
        }

        return new Profile(points);
    }
}

namespace Lumeric.Engine.Modelling;

/// <summary>Closed 2D outlines to fill or extrude. All run counter-clockwise round the origin.</summary>
public static class Outline
{
    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Circle(float radius, int segments = 20) =>
        [.. Enumerable.Range(0, segments).Select(i => Direction(360f * i / segments) * radius)];

    public static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outer : inner))];

    /// <summary>Replaces each corner by a curve that starts up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(this IReadOnlyList<Vector2> corners, float reach, int steps = 4)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var from = Toward(corner, corners[(i + corners.Count - 1) % corners.Count], reach);
            var to = Toward(corner, corners[(i + 1) % corners.Count], reach);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. points];
    }

    /// <summary>Moves every edge of a counter-clockwise outline inward, or outward for a negative distance.</summary>
    public static Vector2[] Inset(this IReadOnlyList<Vector2> points, float distance) =>
        [.. points.Select((point, i) => point - points.Mitre(i) * distance)];

    /// <summary>The outward normal of the edge that starts at an index of a counter-clockwise outline.</summary>
    public static Vector2 EdgeNormal(this IReadOnlyList<Vector2> points, int index)
    {
        var step = points[(index + 1) % points.Count] - points[(index + points.Count) % points.Count];
        return step == Vector2.Zero ? step : Vector2.Normalize(new Vector2(step.Y, -step.X));
    }

    /// <summary>How a corner moves when both its edges move outward by 1; limited at very sharp corners.</summary>
    public static Vector2 Mitre(this IReadOnlyList<Vector2> points, int index)
    {
        var before = points.EdgeNormal(index - 1);
        var after = points.EdgeNormal(index);
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.35f);
    }

    private static Vector2 Toward(Vector2 corner, Vector2 neighbour, float reach) =>
        Vector2.Lerp(corner, neighbour, MathF.Min(reach / Vector2.Distance(corner, neighbour), 0.48f));
}

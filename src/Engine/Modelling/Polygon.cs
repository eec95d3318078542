/*
 * Answers geometric questions about outlines whose last point joins the first. Turn gives the
 * signed double area that SignedArea sums and IsEar tests. Triangulate takes the running direction
 * from SignedArea, then clips corners from a ring of indices wherever IsEar allows it. Contains
 * and Clip go edge by edge and accept either direction.
 */
namespace Lumeric.Engine.Modelling;

/// <summary>Measures and triangulates simple closed outlines.</summary>
public static class Polygon
{
    /// <summary>Positive when the outline runs counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var twice = 0f;
        // Sums a fan from the first point; the parts of it outside a concave outline cancel out.
        for (var i = 0; i < points.Count; i++) twice += Turn(points[0], points[i], points[(i + 1) % points.Count]);
        return twice / 2;
    }

    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> points) =>
        SignedArea(points) < 0 ? [.. points.Reverse()] : [.. points];

    public static bool Contains(IReadOnlyList<Vector2> points, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            // Counts the edges that a ray toward +x crosses; an odd count means inside. The first
            // test skips level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }

        return inside;
    }

    /// <summary>
    /// Indices into the points, three to a triangle and clockwise (facing −z) whichever way the outline runs.
    /// Empty when the outline has no area or no ear is left to clip, as when it crosses itself.
    /// </summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> points)
    {
        var area = SignedArea(points);
        if (area == 0) return [];

        var ring = Enumerable.Range(0, points.Count).ToList();
        if (area < 0) ring.Reverse();

        var triangles = new List<int>();
        var at = 0;
        var misses = 0;
        while (ring.Count > 2)
        {
            at %= ring.Count;
            var (a, b, c) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
            if (IsEar(points, ring, points[a], points[b], points[c]))
            {
                // The ring runs counter-clockwise here, so the reversed order gives a clockwise
                // triangle.
                triangles.AddRange([c, b, a]);
                ring.RemoveAt(at);
                misses = 0;
            }
            else if (++misses > ring.Count)
            {
                // A whole round found no ear, so going on would never end.
                return [];
            }

            at++;
        }

        return [.. triangles];
    }

    /// <summary>The part of an outline where <c>dot(point, normal) ≤ limit</c>. Exact for convex outlines.</summary>
    public static Vector2[] Clip(IReadOnlyList<Vector2> points, Vector2 normal, float limit)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var from = points[i];
            var to = points[(i + 1) % points.Count];
            var fromBeyond = Vector2.Dot(from, normal) - limit;
            var toBeyond = Vector2.Dot(to, normal) - limit;
            if (fromBeyond <= 0) kept.Add(from);
            // Distances of −1 and 3 put the crossing at −1 / −4 = 0.25 of the edge. An end exactly
            // on the limit makes the product 0, so it is not added twice.
            if (fromBeyond * toBeyond < 0) kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }

        return [.. kept];
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        const float Flat = 1e-5f;
        var turn = Turn(a, b, c);
        // A nearly straight corner counts as an ear, so collinear points are clipped instead of
        // stalling the loop.
        if (turn <= Flat) return turn >= -Flat;

        foreach (var index in ring)
        {
            var p = points[index];
            // Compared by position, so a repeated point does not block its own twin.
            if (p == a || p == b || p == c) continue;
            if (Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0) return false;
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

using Lumeric.Engine.Modelling;

namespace Lumeric.Engine.Physics;

/// <summary>A closed polygon in either winding, convex or not, and what can be asked about its edges.</summary>
public sealed class SolidOutline
{
    private readonly Vector2[] corners;

    public SolidOutline(IReadOnlyList<Vector2> points)
    {
        corners = Polygon.CounterClockwise(points);
        Min = corners.Aggregate(Vector2.Min);
        Max = corners.Aggregate(Vector2.Max);
    }

    public int Count => corners.Length;

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The corners in counter-clockwise order. The index wraps; edge i runs from corner i to corner i + 1.</summary>
    public Vector2 this[int index] => corners[(index + corners.Length) % corners.Length];

    public Vector2 OutwardNormal(int edge) => corners.EdgeNormal(edge);

    /// <summary>Where a point falls along an edge: 0 at its start, 1 at its end, and beyond these past its ends.</summary>
    public float Project(int edge, Vector2 point)
    {
        var along = this[edge + 1] - this[edge];
        return Vector2.Dot(point - this[edge], along) / along.LengthSquared();
    }

    public Vector2 ClosestPoint(int edge, Vector2 point) =>
        Vector2.Lerp(this[edge], this[edge + 1], Math.Clamp(Project(edge, point), 0, 1));

    public int ClosestEdge(Vector2 point, out float distance)
    {
        var closest = 0;
        distance = float.PositiveInfinity;
        for (var edge = 0; edge < Count; edge++)
        {
            var candidate = Vector2.Distance(point, ClosestPoint(edge, point));
            if (candidate < distance) (closest, distance) = (edge, candidate);
        }

        return closest;
    }

    public bool Contains(Vector2 point) => Polygon.Contains(corners, point);
}

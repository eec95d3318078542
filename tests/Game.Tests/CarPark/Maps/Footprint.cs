using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Tests.CarPark.Maps;

/// <summary>What a set of models covers of the board as the player sees it from above: their triangles, flattened.</summary>
public sealed class Footprint
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C, Vector2 Min, Vector2 Max)> triangles = [];

    /// <summary>Takes the models where they stand now.</summary>
    public Footprint(IEnumerable<Renderer> models)
    {
        foreach (var model in models.Where(model => model is not ParticleSystem && model.Node.IsActiveInScene))
        {
            var toWorld = model.MeshToWorld;
            var flat = model.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toWorld).XY()).ToArray();
            var indices = model.Mesh.Indices;
            for (var index = 0; index + 2 < indices.Length; index += 3)
            {
                var (a, b, c) = (flat[indices[index]], flat[indices[index + 1]], flat[indices[index + 2]]);
                triangles.Add((a, b, c, Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))));
            }
        }
    }

    public bool IsEmpty => triangles.Count == 0;

    /// <summary>
    /// How far apart the two lie, and zero where they overlap. Where they don't, it may say a little less than the truth.
    /// </summary>
    public float GapTo(Footprint other)
    {
        var gap = float.PositiveInfinity;
        foreach (var mine in triangles)
        {
            foreach (var theirs in other.triangles)
            {
                var apart = Vector2.Max(mine.Min - theirs.Max, theirs.Min - mine.Max);
                if (MathF.Max(apart.X, apart.Y) >= gap) continue;

                gap = MathF.Min(gap, Separation([mine.A, mine.B, mine.C], [theirs.A, theirs.B, theirs.C]));
                if (gap <= 0) return 0;
            }
        }

        return gap;
    }

    /// <summary>How near a point comes to what is covered, and zero inside it.</summary>
    public float DistanceTo(Vector2 point) =>
        triangles.Count == 0
            ? float.PositiveInfinity
            : triangles.Min(triangle => Distance(point, triangle.A, triangle.B, triangle.C));

    // The widest gap along the edges' normals: zero or less exactly when two triangles overlap.
    private static float Separation(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        var widest = float.NegativeInfinity;
        foreach (var (shape, other) in new[] { (first.ToArray(), second.ToArray()), (second.ToArray(), first.ToArray()) })
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var along = shape[(edge + 1) % 3] - shape[edge];
                if (along.LengthSquared() < 1e-12f) continue;

                var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
                var (lowest, highest) = Range(shape, normal);
                var (otherLowest, otherHighest) = Range(other, normal);
                widest = MathF.Max(widest, MathF.Max(otherLowest - highest, lowest - otherHighest));
            }
        }

        return MathF.Max(0, widest);
    }

    private static (float Lowest, float Highest) Range(Vector2[] shape, Vector2 axis)
    {
        var (a, b, c) = (Vector2.Dot(shape[0], axis), Vector2.Dot(shape[1], axis), Vector2.Dot(shape[2], axis));
        return (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)));
    }

    private static float Distance(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
        if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)) return 0;

        return MathF.Min(ToSegment(point, a, b), MathF.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        var share = length < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}

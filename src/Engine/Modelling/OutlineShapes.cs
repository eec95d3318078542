namespace Lumeric.Engine.Modelling;

/// <summary>One ring of a loft: its depth, its scale and lift, and how far its surface leans toward +z, in degrees.</summary>
public readonly record struct LoftRing(float Z, Vector2 Scale, float Lift = 0, float Lean = 0);

/// <summary>Shapes made from outlines in the x-y plane. Flat ones face the viewer (−z).</summary>
public static class OutlineShapes
{
    private const int BevelSteps = 3;

    // Edges that meet at a sharper angle than this cosine keep a crease.
    private const float SmoothAbove = 0.7f;

    public static MeshBuilder Fill(this MeshBuilder builder, IReadOnlyList<Vector2> outline) => builder.Cap(outline, 0, -1);

    /// <summary>A solid of the given depth, centred on z = 0, with its two rims rounded by the bevel.</summary>
    public static MeshBuilder Extrude(this MeshBuilder builder, IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Polygon.CounterClockwise(outline);
        var rim = Rim(points);
        var steps = builder.Steps(BevelSteps);
        var run = bevel > 0 ? steps + 1 : 1;
        builder.Surface(2 * run, rim.Count + 1, (row, column) =>
        {
            var isBack = row >= run;
            var lean = Outline.Direction(90f * (row - run + (isBack ? 0 : 1)) / steps);
            var (index, normal) = rim[column % rim.Count];
            var point = points[index] - points.Mitre(index) * bevel * (1 - lean.X);
            var z = (depth / 2 - bevel) * (isBack ? 1 : -1) + bevel * lean.Y;
            return builder.Painted(new Vector3(point, z), new Vector3(normal * lean.X, lean.Y));
        });

        var face = points.Inset(bevel);
        return builder.Cap(face, -depth / 2, -1, points).Cap(face, depth / 2, 1, points);
    }

    /// <summary>Skins a cross-section, in its own colours, through rings along z.</summary>
    public static MeshBuilder Loft(this MeshBuilder builder, Profile section, IReadOnlyList<LoftRing> rings) =>
        builder.Surface(rings.Count, section.Points.Count + 1, (row, column) =>
        {
            var ring = rings[row];
            var point = section.Points[column % section.Points.Count];
            var lean = Outline.Direction(ring.Lean);
            var position = new Vector3(point.Position * ring.Scale + new Vector2(0, ring.Lift), ring.Z);
            return new(position, new Vector3(point.Normal * lean.X, lean.Y), point.Color);
        });

    /// <summary>
    /// A flat ring, or a disc when the inner radius is 0, that blends from one colour inside to another outside.
    /// </summary>
    public static MeshBuilder Halo(
        this MeshBuilder builder, float inner, float outer, Color inside, Color outside, int segments = 24) =>
        builder.Surface(2, segments + 1, (row, column) =>
        {
            var point = Outline.Direction(360f * column / segments) * (row == 0 ? inner : outer);
            return builder.Painted(new Vector3(point, 0), -Vector3.UnitZ) with { Color = row == 0 ? inside : outside };
        });

    // A deep bevel can fold small corners of the face over, so the triangles come from the outline before it was inset.
    private static MeshBuilder Cap(
        this MeshBuilder builder, IReadOnlyList<Vector2> face, float z, float facing, IReadOnlyList<Vector2>? outline = null)
    {
        var corners = face.Select(point => builder.Add(builder.Painted(new Vector3(point, z), Vector3.UnitZ * facing))).ToArray();
        foreach (var triangle in Polygon.Triangulate(outline ?? face).Chunk(3))
        {
            builder.Face(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
        }

        return builder;
    }

    private static List<(int Index, Vector2 Normal)> Rim(Vector2[] points)
    {
        var rim = new List<(int, Vector2)>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = points.EdgeNormal(i - 1);
            var after = points.EdgeNormal(i);
            if (Vector2.Dot(before, after) > SmoothAbove) rim.Add((i, Vector2.Normalize(before + after)));
            else rim.AddRange([(i, before), (i, after)]);
        }

        return rim;
    }
}

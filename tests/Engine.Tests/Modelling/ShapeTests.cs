/*
 * Checks generated geometry by measuring it instead of comparing vertices. Solids are built from a
 * table by name and their signed volume is held against the one from the textbook formula.
 * Outlines are triangulated and their signed areas summed, and a painted profile is searched for
 * the places where its colour changes.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Tests.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// Counterclockwise, with a notch and a needless point at (2, 0) on a straight edge. Its area
    /// is 4 * 4 - 2 * 3 = 10, on which the extrusion's 20 and the triangles' -10 rest.
    /// </summary>
    private static readonly Vector2[] Hook =
        [new(0, 0), new(2, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 3), new(4, 3), new(4, 4), new(0, 4)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.Box(1, 2, 3, 0.05f), 6),
        ["sphere"] = (builder => builder.Sphere(1, 48), 4 * MathF.PI / 3),
        ["capsule"] = (builder => builder.Capsule(1, 4, 48), 10 * MathF.PI / 3),
        ["cylinder"] = (builder => builder.Cylinder(1, 2, 0.05f, 48), 2 * MathF.PI),
        ["cone"] = (builder => builder.Faceted().Cone(1, 3, 0, 48), MathF.PI),
        ["tube"] = (builder => builder.Tube([Vector3.Zero, new(0, 0, 50), new(0, 0, 100)], 1, 48), 101.3f * MathF.PI),
        ["clockwise extrusion"] = (builder => builder.Extrude([.. Hook.Reverse()], 2, 0.05f), 20),
        ["mirrored group"] = (builder => builder.Mirrored(side => side.At(5, 1, 0).Turned(10, 20, 30).Box(1, 2, 3, 0.05f)), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or a face turned inward, changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var builder = new MeshBuilder();
        // Away from the origin on purpose: a closed mesh has the same signed volume anywhere, but
        // with a hole the sum depends on the position.
        builder.At(7, 8, 9).Group(Solids[name].Build);

        // The 2 % leave room for flat facets, as a circle drawn with 48 sides lacks about 0.3 % of
        // its area.
        Assert.InRange(SignedVolume(builder.Build()) / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_outline_is_covered_exactly_by_clockwise_triangles(bool reversed)
    {
        Vector2[] outline = reversed ? [.. Hook.Reverse()] : Hook;

        var areas = Polygon.Triangulate(outline).Chunk(3)
            .Select(corners => Polygon.SignedArea([.. corners.Select(i => outline[i])])).ToList();

        Assert.All(areas, area => Assert.True(area <= 0));
        // With no positive area among them, triangles that overlap or spill into the notch would
        // push the sum below -10, and a gap would leave it above.
        Assert.Equal(-10, areas.Sum(), 3);
    }

    [Fact]
    public void An_outline_without_area_has_no_triangles() =>
        Assert.Empty(Polygon.Triangulate([new(0, 0), new(1, 1), new(2, 2)]));

    [Fact]
    public void A_painted_band_changes_colour_without_a_blend()
    {
        var points = Profile.RoundedBox(Vector2.Zero, Vector2.One, 0.2f, Color.White).PaintedBelow(0.1f, Color.Black).Points;

        // Pairs each point with its successor and the last with the first, as the outline is a
        // closed loop. It crosses the height twice, and two points share the position at each
        // crossing, one per colour.
        var changes = points.Zip([.. points.Skip(1), points[0]]).Where(pair => pair.First.Color != pair.Second.Color).ToList();

        Assert.Equal(2, changes.Count);
        Assert.All(changes, pair => Assert.Equal(pair.First.Position, pair.Second.Position));
        Assert.All(changes, pair => Assert.Equal(0.1f, pair.First.Position.Y, 4));
    }

    /// <summary>
    /// Adds up the tetrahedra between the origin and each triangle. The order of the corners gives
    /// the sign, so a face turned inward is subtracted.
    /// </summary>
    private static float SignedVolume(Mesh mesh) => mesh.Indices.ToArray().Chunk(3)
        .Select(corners => corners.Select(i => mesh.Vertices[i].Position).ToArray())
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
}

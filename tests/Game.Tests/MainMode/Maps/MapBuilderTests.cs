/*
 * Builds bodies from small outlines and checks the mesh and collider that come out, by counts and
 * by volume. Each test needs its own headless host in place before the builder is made.
 */
using Lumeric.Game.MainMode.Maps;

namespace Lumeric.Game.Tests.MainMode.Maps;

public sealed class MapBuilderTests
{
    private static readonly MapBuilder.Shape Square = new([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    private static readonly MapBuilder.Shape Notched = new([new(3, 0), new(3, 2), new(4, 1), new(5, 2), new(5, 0)]);

    [Fact]
    public void Each_enabled_outline_becomes_a_closed_body_that_faces_outward()
    {
        using var host = new HeadlessHost();

        var builder = Build(Square, Square with { Enable = false }, Notched);

        var mesh = builder.GeneratedMesh;
        // Four vertices for each outline corner; the disabled square adds none.
        Assert.Equal(4 * (4 + 5), mesh.VertexCount);
        Assert.Equal(2, builder.Collider.Outlines.Count);

        // The signed volume comes out right only if no face is missing or turned inward.
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position + Vector3.One);
        // Without the shift by one, the square's sides along the axes would lie in planes through
        // the origin and add zero, so a missing one would go unseen.
        var volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;
        // The square covers 1, the notched outline 2 * 2 - 1 = 3, and both are 2 deep, which makes
        // 8.
        Assert.Equal((1 + 3) * 2, volume, 0.001f);
    }

    [Fact]
    public void An_outline_that_encloses_nothing_leaves_neither_mesh_nor_collider()
    {
        using var host = new HeadlessHost();

        // The three points lie on one line. The sound square beside them must not be built either.
        var builder = Build(Square, new MapBuilder.Shape([new(0, 0), new(1, 1), new(2, 2)]));

        Assert.True(builder.GeneratedMesh.IsEmpty);
        Assert.Empty(builder.Collider.Outlines);
        Assert.Single(host.TakeErrors());
    }

    private static MapBuilder Build(params MapBuilder.Shape[] shapes)
    {
        var builder = new MapBuilder(shapes, extrude: 2);
        builder.Node.SetParent(null);
        return builder;
    }
}

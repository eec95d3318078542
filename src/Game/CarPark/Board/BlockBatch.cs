/*
 * Copies the blocks' vertices and triangles into one combined mesh. Reading Mesh compares the sum
 * of the blocks' mesh versions with the sum at the last gathering and calls Gather if they differ,
 * which refills the same Mesh object.
 */
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Board;

/// <summary>Draws a run of blocks in one call. It gathers their meshes again only when one has changed.</summary>
internal sealed class BlockBatch(DestructibleBlock[] blocks) : Renderer
{
    private readonly Mesh mesh = new();
    private int gatheredVersion;

    public override Mesh Mesh
    {
        get
        {
            var version = 0;
            foreach (var block in blocks) version += block.Mesh.Version;
            if (version != gatheredVersion) Gather();
            gatheredVersion = version;
            return mesh;
        }
    }

    private void Gather()
    {
        mesh.Clear();
        foreach (var block in blocks)
        {
            // Indices count from a block's own first vertex, so they are shifted: after 40
            // gathered vertices, index 2 becomes 42.
            var first = mesh.VertexCount;
            var indices = block.Mesh.Indices;
            foreach (ref readonly var vertex in block.Mesh.Vertices) mesh.Add(vertex);
            for (var i = 0; i < indices.Length; i += 3)
                mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }
}

using System.Runtime.InteropServices;

namespace Lumeric.Engine.Rendering;

/// <summary>
/// Coloured triangles, clockwise when seen from the front. Clearing keeps the storage, so a mesh can be refilled every
/// frame without allocating. It needs no disposal: the renderer drops its copy once the mesh is no longer drawn.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Bounds bounds;
    private int measuredVersion;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Differs after every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (Volatile.Read(ref measuredVersion) != Version) Measure();
            return bounds;
        }
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (ref var vertex in all) vertex.Normal = Vector3.Zero;
        for (var i = 0; i < indices.Count; i += 3)
        {
            ref var a = ref all[indices[i]];
            ref var b = ref all[indices[i + 1]];
            ref var c = ref all[indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        foreach (ref var vertex in all)
        {
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.UnitY;
        }

        Version++;
    }

    /// <summary>Gives up the room to grow, which is up to half of a finished mesh's memory.</summary>
    internal Mesh Trimmed()
    {
        vertices.TrimExcess();
        indices.TrimExcess();
        return this;
    }

    private void Measure()
    {
        var min = vertices.Count > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        // A finished mesh may be shared by games on several threads, which may then all measure it at once.
        bounds = new Bounds(min, max);
        Volatile.Write(ref measuredVersion, Version);
    }
}

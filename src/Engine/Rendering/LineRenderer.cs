/*
 * Gathers points and builds their ribbon mesh only when the mesh is read, so many added points
 * cost one rebuild.
 */
using System.Runtime.InteropServices;

namespace Lumeric.Engine.Rendering;

/// <summary>A flat line with round ends through points in world space, facing a viewer who looks along +z.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];
    private readonly Mesh mesh = new();
    /// <summary>
    /// The width and colour the mesh was last built with; null once the points change, which equals
    /// no pair and so forces a rebuild.
    /// </summary>
    private (float Width, Color Color)? built;

    public LineRenderer() => Material = Material.Flat;

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Identity, because the points are already in world space.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Mesh Mesh
    {
        get
        {
            if (built == (Width, Color)) return mesh;

            mesh.Clear();
            Ribbon.Append(mesh, CollectionsMarshal.AsSpan(points), Width, Color);
            built = (Width, Color);
            return mesh;
        }
    }

    public void Add(Vector3 point)
    {
        points.Add(point);
        built = null;
    }

    public void Clear()
    {
        points.Clear();
        built = null;
    }
}

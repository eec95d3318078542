/*
 * Builds a tube-like surface by placing rings of section points along a spline and joining
 * neighbours with triangles. The work is lazy: reading Mesh sweeps again only if the clip range
 * differs from the one last swept, or if a spline rebuild has cleared that record.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Splines;

/// <summary>Draws a cross-section swept along the part of a spline between two percents. Its ends are open.</summary>
public sealed class SplineMesh(Spline spline, Profile section) : Renderer
{
    private const float RingSpacing = 0.15f;

    private readonly Mesh mesh = new();
    private (float From, float To)? swept;

    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    /// <summary>
    /// The vertices come from the spline's samples, so they are in the space of the spline's node,
    /// not this one's.
    /// </summary>
    public override Matrix4x4 MeshToWorld => spline.Node.LocalToWorld;

    public override Mesh Mesh
    {
        get
        {
            if (swept != (ClipFrom, ClipTo)) Sweep();
            return mesh;
        }
    }

    /// <summary>
    /// Listening lasts from wake to destroy, so a rebuild that happens while this is disabled still
    /// discards the old sweep.
    /// </summary>
    protected override void OnWake() => spline.Rebuilt += Invalidate;

    protected override void OnDestroy() => spline.Rebuilt -= Invalidate;

    private void Invalidate() => swept = null;

    private void Sweep()
    {
        swept = (ClipFrom, ClipTo);
        mesh.Clear();
        // An empty range or a spline of no length leaves the mesh empty, and the division below
        // never sees zero.
        if (ClipTo <= ClipFrom || spline.Length == 0) return;

        // The inner rings keep their places on the curve, so the surface stays still while its ends move.
        var spacing = RingSpacing / spline.Length;
        AddRing(ClipFrom);
        // With a spacing of 0.05, a range from 0.12 to 0.27 gets inner rings at 0.15, 0.2 and
        // 0.25.
        for (var ring = (int)(ClipFrom / spacing) + 1; ring * spacing < ClipTo; ring++) AddRing(ring * spacing);
        AddRing(ClipTo);
    }

    private void AddRing(float percent)
    {
        var (center, rotation) = spline.Evaluate(percent);
        var first = mesh.VertexCount;
        var count = section.Points.Count;
        for (var i = 0; i < count; i++)
        {
            var (position, normal, color) = section.Points[i];
            mesh.Add(new Vertex(center + rotation.Rotate(position.WithZ(0)), rotation.Rotate(normal.WithZ(0)), color));
        }

        // The first ring has none before it to join, which holds only because Sweep clears the
        // mesh. The modulo joins the last point back to the first.
        for (var i = 0; first > 0 && i < count; i++)
        {
            var (corner, next) = (first + i, first + (i + 1) % count);
            mesh.AddTriangle(corner - count, next - count, next);
            mesh.AddTriangle(corner - count, next, corner);
        }
    }
}

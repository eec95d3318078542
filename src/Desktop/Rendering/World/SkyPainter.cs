/*
 * Draws the sky as a mesh of three horizontal bands across the screen, with colours blended
 * between their edges. Draw rebuilds the mesh only when it is given another Sky object, and leaves
 * its upload to MeshBuffers. The mesh is already in clip space, so the camera does not move the
 * gradient.
 */
using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>Fills whatever the solids have left uncovered with the sky's gradient.</summary>
internal sealed class SkyPainter(GL gl) : IDisposable
{
    // Heights in clip space, where the screen runs from -1 to 1.
    private const float MiddleHeight = 0.68f;
    private const float HorizonHeight = 0.3f;

    private readonly ShaderProgram program = new(gl, WorldShaders.SkyVertex, WorldShaders.Plain + WorldShaders.SurfaceFragment);
    private readonly Mesh bands = new();
    private Sky? shown;

    public void Draw(Sky sky, bool isGreyscale, MeshBuffers meshes)
    {
        // Skies are compared by identity, so new colours have to come in a new object.
        if (!ReferenceEquals(sky, shown))
        {
            shown = sky;
            bands.Clear();
            // Four edges make three bands. The lowest has the horizon's colour at both edges and
            // so stays plain from -1 to 0.3.
            AddEdge(-1, sky.Horizon);
            AddEdge(HorizonHeight, sky.Horizon);
            AddEdge(MiddleHeight, sky.Middle);
            AddEdge(1, sky.Zenith);
        }

        program.Use();
        program.Set("greyscale", isGreyscale ? 1f : 0f);
        meshes.Draw(bands);
    }

    /// <summary>Draws another mesh as the sky is drawn.</summary>
    public void WarmUp(Mesh mesh, MeshBuffers meshes)
    {
        program.Use();
        meshes.Draw(mesh);
    }

    public void Dispose() => program.Dispose();

    private void AddEdge(float height, Color color)
    {
        var left = bands.Add(new Vertex(new Vector3(-1, height, 0), -Vector3.UnitZ, color));
        bands.Add(new Vertex(new Vector3(1, height, 0), -Vector3.UnitZ, color));
        // The first edge has none below it to join. Later ones join the edge added just before, so
        // edges must come from the bottom up.
        if (left == 0) return;

        // For the second edge left is 2, which gives the triangles 0, 2, 3 and 0, 3, 1.
        bands.AddTriangle(left - 2, left, left + 1);
        bands.AddTriangle(left - 2, left + 1, left - 1);
    }
}

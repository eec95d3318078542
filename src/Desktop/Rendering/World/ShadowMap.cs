using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>
/// The shadow casters round the camera's subject, as the sun sees them. Those that stand still have a layer of their own,
/// which is drawn again only when one of them, or the view, has changed.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const int Resolution = 1024;
    private const float Span = 52;
    private const float Range = 120;

    private readonly ShaderProgram program = new(gl, WorldShaders.DepthVertex, WorldShaders.DepthFragment);
    private readonly DepthTarget map = new(gl, Resolution);
    private readonly List<Caster> moving = [];
    private readonly List<Caster> still = [];
    private readonly List<Caster> inStillLayer = [];
    private DepthTarget? stillLayer;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Redraws the map and leaves it bound to texture unit 0. The caller restores its viewport.</summary>
    public void Draw(IReadOnlyList<Renderer> renderers, Camera camera, Daylight light, MeshBuffers meshes)
    {
        var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Gather(renderers, camera, light);
        program.Use();
        if (still.Count > 0 && !still.SequenceEqual(inStillLayer))
        {
            (stillLayer ??= new DepthTarget(gl, Resolution)).Begin();
            Draw(still, meshes);
            inStillLayer.Clear();
            inStillLayer.AddRange(still);
        }

        map.Begin(still.Count > 0 ? stillLayer : null);
        Draw(moving, meshes);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        map.BindTexture();
    }

    /// <summary>Draws a mesh in each way that drawing the map may, and leaves the map bound as that does.</summary>
    public void WarmUp(Mesh mesh, MeshBuffers meshes)
    {
        program.Use();
        (stillLayer ??= new DepthTarget(gl, Resolution)).Begin();
        meshes.Draw(mesh);
        map.Begin(stillLayer);
        meshes.Draw(mesh);
        map.Begin();
        meshes.Draw(mesh);
        map.BindTexture();
    }

    public void Dispose()
    {
        map.Dispose();
        stillLayer?.Dispose();
        program.Dispose();
    }

    // Moving the map by fractions of a texel would make the edges of still shadows crawl.
    private static Vector3 OnWholeTexel(Vector3 point, Vector3 sunlight)
    {
        const float Texel = Span / Resolution;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunlight, Vector3.UnitY);
        var snapped = Vector3.Round(Vector3.Transform(point, toLight) / Texel) * Texel;
        return Vector3.Transform(snapped, Matrix4x4.Transpose(toLight));
    }

    private void Gather(IReadOnlyList<Renderer> renderers, Camera camera, Daylight light)
    {
        var subject = OnWholeTexel(camera.Node.Position + camera.Node.Forward * camera.FocusDistance, light.Direction);
        var sun = Viewpoint.Orthographic(subject - light.Direction * Range / 2, light.Direction, new Vector2(Span), Range);
        var (picture, reach) = (Viewpoint.Of(camera), light.Direction * light.LongestShadow);
        Projection = sun.ToOpenGl;
        moving.Clear();
        still.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.CastsShadows || !camera.Sees(renderer.Node) || renderer.Mesh is not { IsEmpty: false } mesh) continue;

            var bounds = renderer.Bounds;
            if (sun.Sees(bounds) && picture.Sees(bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach))))
                (renderer.StandsStill ? still : moving).Add(new Caster(mesh, mesh.Version, renderer.MeshToWorld * Projection));
        }
    }

    private void Draw(List<Caster> casters, MeshBuffers meshes)
    {
        foreach (var caster in casters)
        {
            program.Set("toLight", caster.ToLight);
            meshes.Draw(caster.Mesh);
        }
    }

    private readonly record struct Caster(Mesh Mesh, int Version, Matrix4x4 ToLight);
}

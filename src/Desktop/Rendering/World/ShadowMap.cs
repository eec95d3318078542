using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>The shadow casters round the camera's subject, as the sun sees them.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Resolution = 1024;
    private const float Span = 52;
    private const float Range = 120;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, WorldShaders.DepthVertex, WorldShaders.DepthFragment);
        framebuffer = gl.GenFramebuffer();
        texture = gl.GenTexture();

        const TextureTarget Target = TextureTarget.Texture2D;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
    }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Redraws the map and leaves it bound to texture unit 0. The caller restores its viewport.</summary>
    public void Draw(IReadOnlyList<Renderer> renderers, Camera camera, Daylight light, MeshBuffers meshes)
    {
        var (sunlight, picture) = (light.Direction, Viewpoint.Of(camera));
        var subject = OnWholeTexel(camera.Node.Position + camera.Node.Forward * camera.FocusDistance, sunlight);
        var sun = Viewpoint.Orthographic(subject - sunlight * Range / 2, sunlight, new Vector2(Span), Range);
        Projection = sun.ToOpenGl;

        var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        for (var i = 0; i < renderers.Count; i++)
        {
            var caster = renderers[i];
            if (!caster.CastsShadows || !camera.Sees(caster.Node) || caster.Mesh.IsEmpty) continue;

            var (bounds, reach) = (caster.Bounds, sunlight * light.LongestShadow);
            var withShadow = bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach));
            if (!sun.Sees(bounds) || !picture.Sees(withShadow)) continue;

            program.Set("toLight", caster.MeshToWorld * Projection);
            meshes.Draw(caster.Mesh);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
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
}

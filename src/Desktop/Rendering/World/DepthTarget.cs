/*
 * Owns a framebuffer that has only a depth texture, square and of a fixed side. Begin directs
 * drawing into it, after clearing it or copying another target over it, and BindTexture then
 * offers the result to shaders on texture unit 0. Neither puts back what was bound before, so the
 * caller restores its own framebuffer and viewport.
 */
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>A square of depths to draw into, which shaders read as shadows. Using it changes the bound framebuffer.</summary>
internal sealed unsafe class DepthTarget : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly int side;
    private readonly uint texture;
    private readonly uint framebuffer;

    public DepthTarget(GL gl, int side)
    {
        this.gl = gl;
        this.side = side;
        framebuffer = gl.GenFramebuffer();
        texture = gl.GenTexture();

        BindTexture();
        // The null pointer reserves storage without filling it; the contents are undefined until
        // Begin clears or copies.
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        // A lookup outside the square finds the greatest depth, 1, so nothing there counts as
        // shadowed.
        gl.TexParameter(Target, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        // Lookups compare a given depth with the stored one and return the outcome, which linear
        // filtering can blend between neighbouring texels to soften the edge.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // There is no colour attachment, and a framebuffer that still named one to draw to or read
        // from could count as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Directs drawing here, on top of a copy of another target or on nothing.</summary>
    public void Begin(DepthTarget? background = null)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        if (background is null)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            return;
        }

        // The first bind set both the read and the draw framebuffer; this replaces only the one to
        // read, so the copy runs from the background to here. It overwrites the whole square,
        // which is why no clear is needed. Depth can be copied only between equal formats and with
        // nearest filtering, and the background must have the same side.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, background.framebuffer);
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BindTexture()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}

using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>
/// A multisampled surface to draw on, with a depth buffer; or a plain one to resolve it into, which is a texture.
/// </summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint colorBuffer;
    private readonly uint depthBuffer;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        samples = Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        handle = gl.GenFramebuffer();
        Bind();
        if (samples > 0)
        {
            depthBuffer = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
            colorBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            Texture = new Texture(gl, width, height, []);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                Texture.Handle, 0);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"A {width}x{height} surface could not be made: {status}.");
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn, bottom row first; null when multisampled.</summary>
    public Texture? Texture { get; }

    /// <summary>Directs drawing to the whole of this surface.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Averages the samples into a surface of the same size, and leaves that one bound.</summary>
    public void ResolveInto(RenderTarget target)
    {
        Blit(target.handle, 0, 0);
        target.Bind();
    }

    /// <summary>Copies the picture to the window, with its bottom left corner at the given pixel.</summary>
    public void CopyToWindow(int left, int bottom) => Blit(0, left, bottom);

    /// <summary>Four bytes to a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        Texture?.Dispose();
    }

    private void Blit(uint target, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

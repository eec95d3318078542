using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>Draws the running game's current frame, anti-aliased: first the world, then the UI over it.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;

    private RenderTarget? multisampled;
    private RenderTarget? finished;

    /// <returns>The picture, valid until the next call.</returns>
    public RenderTarget Draw(PixelSize size)
    {
        if (multisampled is null || finished is null || size != new PixelSize(finished.Width, finished.Height))
        {
            ReleaseTargets();
            multisampled = new RenderTarget(gl, size.Width, size.Height, Samples);
            finished = new RenderTarget(gl, size.Width, size.Height);
        }

        multisampled.Bind();
        gl.ClearColor(0.3f, 0.7f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        multisampled.ResolveInto(finished);
        return finished;
    }

    public void Dispose()
    {
        ReleaseTargets();
    }

    private void ReleaseTargets()
    {
        multisampled?.Dispose();
        finished?.Dispose();
    }
}

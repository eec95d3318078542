using Lumeric.Desktop.Rendering.World;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>Draws the running game's current frame, anti-aliased: first the world, then the UI over it.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;

    private readonly WorldRenderer world = new(gl);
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
        world.Draw(size.Width, size.Height);
        multisampled.ResolveInto(finished);
        return finished;
    }

    public void Dispose()
    {
        world.Dispose();
        ReleaseTargets();
    }

    private void ReleaseTargets()
    {
        multisampled?.Dispose();
        finished?.Dispose();
    }
}

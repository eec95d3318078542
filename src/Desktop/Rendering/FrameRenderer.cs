using System.Diagnostics.CodeAnalysis;
using Lumeric.Desktop.Rendering.UI;
using Lumeric.Desktop.Rendering.World;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>Draws a game's current frame, anti-aliased: first the world, then the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;
    private RenderTarget? multisampled;
    private RenderTarget? finished;
    private bool hasDrawn;

    public FrameRenderer(GL gl)
    {
        SpritePainter.WarmUp();
        this.gl = gl;
        world = new WorldRenderer(gl);
        ui = new UiRenderer(gl, world);
    }

    /// <returns>The picture, valid until the next call.</returns>
    public RenderTarget Draw(UiSystem canvases, Stage stage, PixelSize size)
    {
        BindTargets(size);
        var list = canvases.Draw();
        world.Clear(stage);
        if (!list.HidesScene) world.Draw(stage, size.Width, size.Height);
        ui.Draw(list, stage, size);

        // Not on the first frame, so that the first picture comes as soon as it can.
        if (hasDrawn) world.WarmUp(size.Width, size.Height);
        hasDrawn = true;
        multisampled.ResolveInto(finished);
        return finished;
    }

    /// <summary>A picture that is only cleared and resolved.</summary>
    public RenderTarget DrawEmpty(PixelSize size)
    {
        BindTargets(size);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        multisampled.ResolveInto(finished);
        return finished;
    }

    public void Dispose()
    {
        ui.Dispose();
        world.Dispose();
        ReleaseTargets();
    }

    [MemberNotNull(nameof(multisampled), nameof(finished))]
    private void BindTargets(PixelSize size)
    {
        if (multisampled is null || finished is null || size != new PixelSize(finished.Width, finished.Height))
        {
            ReleaseTargets();
            multisampled = new RenderTarget(gl, size.Width, size.Height, Samples);
            finished = new RenderTarget(gl, size.Width, size.Height);
        }

        multisampled.Bind();
    }

    private void ReleaseTargets()
    {
        multisampled?.Dispose();
        finished?.Dispose();
    }
}

using System.Runtime.InteropServices;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering;

/// <summary>Takes pictures of a game with no window and no display. One can serve many games in turn.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private const int HighestResourceName = 200_000;

    private readonly GlSurface surface = GlSurface.Offscreen();
    private readonly FrameRenderer renderer;

    public OffscreenRenderer() => renderer = new FrameRenderer(surface.Gl);

    /// <summary>Draws the current frame to the end without fetching it, as a measure of the work.</summary>
    public void Draw(Runtime game)
    {
        DrawFrame(game);
        surface.Gl.Finish();
    }

    /// <summary>The current frame at the host's screen size, just as the window would show it.</summary>
    public SKBitmap Capture(Runtime game)
    {
        var frame = DrawFrame(game);
        var pixels = frame.ReadPixels();
        var picture = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < frame.Height; row++)
            Marshal.Copy(pixels, (frame.Height - 1 - row) * picture.RowBytes, picture.GetAddress(0, row), picture.RowBytes);

        return picture;
    }

    /// <summary>Writes the current frame to a PNG file.</summary>
    public void Save(Runtime game, string path)
    {
        using var picture = Capture(game);
        picture.SavePng(path);
    }

    /// <summary>
    /// Asks OpenGL itself how many buffers, textures and the like exist. It is slow, and meant for finding leaks.
    /// </summary>
    public int CountResources()
    {
        var gl = surface.Gl;
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, HighestResourceName).Count(name => exists((uint)name)));
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private RenderTarget DrawFrame(Runtime game) =>
        renderer.Draw(game.System<UiSystem>(), game.System<Stage>(), PixelSize.Of(game.Host.ScreenSize));
}

using Lumeric.Desktop.Rendering;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lumeric.Workbench.Bench;

/// <summary>The least that any program does to show a picture: the yardstick for start-up.</summary>
public static class EmptyWindow
{
    public const string Argument = "--empty-window";

    /// <summary>Shows one cleared frame, and says so with a line.</summary>
    public static unsafe int Show()
    {
        using var surface = GlSurface.OnDisplay();
        SDL_SetWindowSize(surface.Window, BenchCommand.ScreenSize.Width, BenchCommand.ScreenSize.Height);
        SDL_ShowWindow(surface.Window);
        surface.Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(surface.Window);
        Console.WriteLine("shown");
        return 0;
    }
}

using Lumeric.Engine.Hosting;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lumeric.Desktop.Rendering;

/// <summary>A hidden SDL window and its OpenGL 3.3 context, which is current on the thread that made it.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private const string Title = Product.Name;

    // A failed try is not repeated, because each writes what the system's libraries complain of to the terminal.
    private static bool hasFailedToReach;

    private readonly SDL_GLContextState* context;

    private GlSurface(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Frames are drawn on surfaces of our own, so the window needs neither depth nor samples.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Window = SDL_CreateWindow(Title, 1, 1, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Window == null ? null : SDL_GL_CreateContext(Window);
        if (context == null) throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <exception cref="StartupException">There is no display.</exception>
    public static void RequireDisplay()
    {
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        var drivers = VideoDrivers.ForThisSession();
        if (drivers is VideoDrivers.SessionHasNone || hasFailedToReach || !StartVideo(drivers)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>Reaches the display ahead of <see cref="RequireDisplay"/>, which reports a failure.</summary>
    public static void ReachDisplay()
    {
        var drivers = VideoDrivers.ForThisSession();
        hasFailedToReach = drivers is not VideoDrivers.SessionHasNone && !StartVideo(drivers);
    }

    /// <summary>A surface on the player's display.</summary>
    public static GlSurface OnDisplay()
    {
        RequireDisplay();
        return new GlSurface(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A surface that is never shown. On Linux it needs no display.</summary>
    public static GlSurface Offscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        if (!StartVideo(drivers: null)) throw new StartupException($"Drawing without a display is not possible ({SDL_GetError()}).");

        return new GlSurface(0);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }

    /// <param name="drivers">SDL's list of video drivers to try; null for SDL's own choice.</param>
    private static bool StartVideo(string? drivers)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0) return true;

        // The runtime owns the process's signals; the game hears of them through it.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (drivers is not null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

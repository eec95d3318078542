using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lumeric.Desktop.Windowing;

/// <summary>The window in which the running game is seen and touched. It appears with the first frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IdleMilliseconds = 100;

    private static readonly Color Bars = Color.Hex(0x141B38);

    private readonly GlSurface surface = GlSurface.OnDisplay();
    private readonly FrameRenderer renderer;
    private readonly PixelSize? asked;
    private readonly SwallowedPress swallowedPress = new();
    private FrameBorders borders;
    private InputTranslator translator;
    private string? fitting;
    private bool isShown;

    /// <param name="size">Shrinks where it would not lie wholly on the display; null to fit the display.</param>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size, bool waitsForRefresh = true)
    {
        SDL_SetWindowMinimumSize(surface.Window, WindowPlace.Smallest.Width, WindowPlace.Smallest.Height);
        asked = size;
        borders = Borders();
        Place();
        SDL_StartTextInput(surface.Window);
        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        renderer = new FrameRenderer(surface.Gl);
        Measure();
        renderer.DrawEmpty(View.Size);
    }

    public Viewport View { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsCloseRequested { get; private set; }

    public string GraphicsCard => surface.Gl.GetStringS(StringName.Renderer);

    /// <param name="input">Gets what the player did; null for a window that is only watched.</param>
    public void ReadEvents(InputQueue? input)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            var isPressFound = swallowedPress.IsFirstMoveOfPress(e);
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) IsCloseRequested = true;
            else if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST) OnWindowEvent(e, input);
            else Translate(e, isPressFound, input);
        }
    }

    /// <summary>Sets the window's size in its own units, which on a dense screen are not pixels.</summary>
    public void Resize(PixelSize size)
    {
        SDL_SetWindowSize(surface.Window, size.Width, size.Height);
        SDL_SyncWindow(surface.Window);
        Measure();
    }

    /// <summary>Shows the window above the others and gives it the keyboard, restoring it if it was minimised.</summary>
    public void BringToFront()
    {
        if (IsMinimised) SDL_RestoreWindow(surface.Window);
        SDL_RaiseWindow(surface.Window);
    }

    /// <summary>Sleeps until something happens to the window, or for a moment at most.</summary>
    public void WaitForEvents() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    public void Draw(Runtime game) => Present(renderer.Draw(game.System<UiSystem>(), game.System<Stage>(), View.Size));

    /// <summary>Shows a frame with nothing in it, as the yardstick for <see cref="Draw"/>.</summary>
    public void DrawEmpty() => Present(renderer.DrawEmpty(View.Size));

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    /// <summary>The size that a window asked for gets, as near as can be told before it has a frame.</summary>
    /// <param name="asked">Null to fit the display.</param>
    internal static PixelSize FitDisplay(PixelSize? asked) =>
        UsableArea() is { } usable ? WindowPlace.Fit(asked, usable, default).Size : asked ?? WindowPlace.Usual;

    private static ScreenArea? UsableArea()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new(usable.x, usable.y, usable.w, usable.h) : null;
    }

    private void Place()
    {
        var place = UsableArea() is { } usable ? WindowPlace.Fit(asked, usable, borders) : (WindowPlace?)null;
        var (width, height) = place?.Size ?? asked ?? WindowPlace.Usual;
        SDL_SetWindowSize(surface.Window, width, height);
        SDL_SetWindowPosition(surface.Window, place?.X ?? (int)SDL_WINDOWPOS_CENTERED, place?.Y ?? (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(surface.Window);
        fitting = place?.Note;
    }

    // Only a window manager that has framed the window knows; until then, and without one, there are none.
    private FrameBorders Borders()
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(surface.Window, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : default;
    }

    private void Present(RenderTarget frame)
    {
        if (!isShown) Show();

        surface.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        surface.Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        surface.Gl.Clear(ClearBufferMask.ColorBufferBit);
        frame.CopyToWindow(View.Left, View.Bottom);
        SDL_GL_SwapWindow(surface.Window);
    }

    private void Show()
    {
        isShown = true;
        WindowIcon.Apply(surface.Window);
        SDL_ShowWindow(surface.Window);
        SDL_SyncWindow(surface.Window);

        // A window manager frames the window only once it is shown; the frame may take room that the window had.
        var framed = Borders();
        if (framed != borders)
        {
            borders = framed;
            Place();
        }

        if (fitting is { } note) Log.Info(note);
    }

    private void OnWindowEvent(in SDL_Event e, InputQueue? input)
    {
        if (LosesPointer(e.window)) LosePointer(input);
        Remeasure(input);
    }

    // A window that is hidden or has lost the focus may never hear the release, and one that the pointer has left while
    // no drag holds it will not. A drag that SDL holds goes on outside the window, and hears its release there.
    private bool LosesPointer(in SDL_WindowEvent e) => e.type switch
    {
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => true,
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE =>
            (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_MOUSE_CAPTURE) == 0,
        _ => false,
    };

    private void LosePointer(InputQueue? input)
    {
        swallowedPress.PointerLost();
        input?.PostPointerLost();
    }

    private void Translate(in SDL_Event e, bool isPressFound, InputQueue? input)
    {
        if (isPressFound && translator.PressAt(e.motion.x, e.motion.y) is { } press) input?.Post(press);
        if (translator.Translate(e) is { } translated) input?.Post(translated);
    }

    // In the order of the events, so that each pointer position is measured at the size that the game has when it gets it.
    private void Remeasure(InputQueue? input)
    {
        var before = translator;
        Measure();
        if (!translator.Agrees(before)) input?.PostResize(View.Size.ToVector2(), located => translator.Relocate(located, before));
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        var density = SDL_GetWindowPixelDensity(surface.Window);
        View = Viewport.Fit(new PixelSize(width, height));
        translator = new InputTranslator(View, height / density, density);
    }
}

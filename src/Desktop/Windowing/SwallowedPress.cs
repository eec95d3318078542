using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Lumeric.Desktop.Windowing;

/// <summary>
/// Finds the press that SDL swallows after the window lost the pointer in mid-press. SDL holds the left button down until
/// it sees a release in the window, which on X11 a minimised window never does, and ignores the next press as one it
/// already has. That press shows in the real button as the pointer moves; its release is SDL's again.
/// </summary>
/// <remarks>
/// A button held all along since the loss reads as such a press too, so that a hand that goes on drawing draws anew. A
/// swallowed tap, which has no move, stays lost.
/// </remarks>
internal sealed unsafe class SwallowedPress
{
    private bool isStale;
    private bool isFound;

    /// <summary>The game has been told that the pointer is lost.</summary>
    public void PointerLost()
    {
        if (isStale || IsLeftDown(SDL_GetMouseState(null, null))) (isStale, isFound) = (true, false);
    }

    /// <summary>Hears every event, and says whether it is the first move of a swallowed press, which belongs before it.</summary>
    public bool IsFirstMoveOfPress(in SDL_Event e)
    {
        // A release from SDL means that its button is up again, and that its presses come through.
        if (e.Type == SDL_EVENT_MOUSE_BUTTON_UP && e.button.Button == SDLButton.SDL_BUTTON_LEFT) isStale = false;
        if (!isStale || isFound || e.Type != SDL_EVENT_MOUSE_MOTION) return false;

        return isFound = IsLeftDown(SDL_GetGlobalMouseState(null, null));
    }

    private static bool IsLeftDown(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
}

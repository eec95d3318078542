using Lumeric.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Lumeric.Desktop.Windowing;

/// <summary>Turns SDL's events into the game's. Touches arrive as the left mouse button.</summary>
public readonly struct InputTranslator(Viewport view, float windowHeight, float density)
{
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, Locate(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(e.button),
        SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent(InputKind.Wheel, Locate(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key => new InputEvent(InputKind.Key, Key: key),
        SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
        _ => null,
    };

    private static Key KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !e.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ => Key.None,
    };

    /// <summary>A press of the left button at a point of the window that SDL gave no event for.</summary>
    public InputEvent? PressAt(float x, float y) => Button(isDown: true, Locate(x, y));

    private InputEvent? Button(SDL_MouseButtonEvent e) =>
        e.Button == SDLButton.SDL_BUTTON_LEFT ? Button(e.down, Locate(e.x, e.y)) : null;

    // A press on a bar is not for the game, but a drag may well end there.
    private InputEvent? Button(bool isDown, Vector2 position) => isDown && !view.Contains(position)
        ? null
        : new InputEvent(isDown ? InputKind.PointerDown : InputKind.PointerUp, position);

    /// <summary>Whether this translator places the pointer as another does.</summary>
    public bool Agrees(InputTranslator other) => other.Placing == Placing;

    /// <summary>
    /// Where a point that another translator located, before a resize, now lies: the window keeps its top left corner, and
    /// a pointer that was not moved keeps its place in the window.
    /// </summary>
    public Vector2 Relocate(Vector2 located, InputTranslator before)
    {
        var (oldView, oldHeight, oldDensity) = before.Placing;
        return Locate(oldView.Box.Unlocate(located, oldHeight, oldDensity));
    }

    private (Viewport View, float WindowHeight, float Density) Placing => (view, windowHeight, density);

    private Vector2 Locate(float x, float y) => Locate(new Vector2(x, y));

    private Vector2 Locate(Vector2 point) => view.Locate(point, windowHeight, density);
}

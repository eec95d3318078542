namespace Lumeric.Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Key,
    Text,

    /// <summary>The game's area took a new size; the position is where the pointer now lies in it.</summary>
    Resize,

    /// <summary>
    /// The host can no longer follow the pointer, as when the window hides or loses focus, so a release may never come. A
    /// press that is held ends here, at the pointer's last position, as a release that clicks nothing.
    /// </summary>
    PointerLost,
}

public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
}

/// <summary>
/// One thing that the player did. Positions are screen pixels from the lower left corner, at the size of the game's area
/// that the last resize before them gave.
/// </summary>
/// <param name="Wheel">Notches turned; positive is away from the player, or to the right.</param>
/// <param name="Size">For a resize, the new size in pixels.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Vector2 Wheel = default,
    Key Key = Key.None,
    string Text = "",
    Vector2 Size = default);

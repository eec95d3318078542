namespace Lumeric.Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Key,
    Text,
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

/// <summary>One thing that the player did. Positions are screen pixels from the lower left corner.</summary>
/// <param name="Wheel">Notches turned; positive is away from the player, or to the right.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Vector2 Wheel = default, Key Key = Key.None, string Text = "");

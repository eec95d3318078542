namespace Lumeric.Engine.UI.Pointers;

/// <summary>
/// The pointer at the moment of one event. Several events may arrive in a frame, so a handler that follows a stroke reads
/// its position here. Positions are screen pixels from the bottom left.
/// </summary>
public readonly record struct PointerEventData(Vector2 Position)
{
    /// <summary>For a drag, the way travelled since the last one.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The point of the canvas plane under the pointer.</summary>
    public Vector3 WorldPosition => UiSpace.ScreenToWorld(Position);
}

using System.Runtime.InteropServices;

namespace Lumeric.Engine.Input;

/// <summary>
/// Takes the host's events and deals them out to frames. A frame ends at its first press or release, so code that polls
/// sees every click, however short, and sees it where it happened. A resize begins a frame, so that all positions of a
/// frame are measured at one size, the one that the frame runs at. A press never outlives its release: where the host
/// loses the pointer, or a press comes while one is held, the held press ends first.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> current = [];
    private Vector2 lastPosted;

    /// <summary>This frame's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }

    /// <summary>True from the frame of the press up to, and without, that of the release or of the pointer's loss.</summary>
    public bool IsPointerHeld { get; private set; }

    public bool WasPointerPressed { get; private set; }

    /// <summary>Also when the pointer was lost while it was held.</summary>
    public bool WasPointerReleased { get; private set; }

    /// <summary>The size that this frame's resize gave, if it has one; it is then the first of <see cref="Events"/>.</summary>
    public Vector2? Resized { get; private set; }

    public void Post(InputEvent input)
    {
        if (IsAt(input.Kind)) lastPosted = input.Position;
        waiting.Enqueue(input);
    }

    /// <summary>Tells the game that the host lost the pointer, after the events already posted.</summary>
    public void PostPointerLost() => Post(new InputEvent(InputKind.PointerLost));

    public bool WasKeyPressed(Key key) => current.Contains(new InputEvent(InputKind.Key, Key: key));

    /// <summary>
    /// Tells the game that its area has a new size, after the events already posted. The pointer stays where it is on the
    /// screen, which <paramref name="relocate"/> finds in the new area; it may now lie off the area, on a bar.
    /// </summary>
    /// <param name="relocate">Takes a point of the area as it was to the same point of the screen in the new area.</param>
    public void PostResize(Vector2 size, Func<Vector2, Vector2> relocate) =>
        Post(new InputEvent(InputKind.Resize, relocate(lastPosted), Size: size));

    internal void BeginFrame()
    {
        current.Clear();
        WasPointerPressed = WasPointerReleased = false;
        Resized = null;
        while (!WasPointerPressed && !WasPointerReleased && waiting.TryPeek(out var input))
        {
            if (input.Kind == InputKind.Resize && current.Count > 0) break;

            // The host missed a release, so the held press ends where it was last seen, and the new one waits a frame.
            if (input.Kind == InputKind.PointerDown && IsPointerHeld) input = new InputEvent(InputKind.PointerLost);
            else waiting.Dequeue();
            if (input.Kind is (InputKind.PointerUp or InputKind.PointerLost) && !IsPointerHeld) continue;

            if (input.Kind == InputKind.PointerLost) input = input with { Position = PointerPosition };
            current.Add(input.Kind == InputKind.Key ? new InputEvent(InputKind.Key, Key: input.Key) : input);
            if (IsAt(input.Kind)) PointerPosition = input.Position;
            if (input.Kind == InputKind.Resize) Resized = input.Size;
            WasPointerPressed = input.Kind == InputKind.PointerDown;
            WasPointerReleased = input.Kind is InputKind.PointerUp or InputKind.PointerLost;
            IsPointerHeld = WasPointerPressed || (IsPointerHeld && !WasPointerReleased);
        }
    }

    /// <summary>Whether an event of the kind, as posted, says where the pointer is.</summary>
    private static bool IsAt(InputKind kind) => kind is not (InputKind.Key or InputKind.Text or InputKind.PointerLost);
}

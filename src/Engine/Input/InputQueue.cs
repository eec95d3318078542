using System.Runtime.InteropServices;

namespace Lumeric.Engine.Input;

/// <summary>
/// Takes the host's events and deals them out to frames. A frame ends at its first press or release, so code that polls
/// sees every click, however short, and sees it where it happened. A resize begins a frame, so that all positions of a
/// frame are measured at one size, the one that the frame runs at.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> current = [];
    private Vector2 lastPosted;

    /// <summary>This frame's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }

    /// <summary>True from the frame of the press up to, and without, that of the release.</summary>
    public bool IsPointerHeld { get; private set; }

    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>The size that this frame's resize gave, if it has one; it is then the first of <see cref="Events"/>.</summary>
    public Vector2? Resized { get; private set; }

    public void Post(InputEvent input)
    {
        if (input.Kind is not (InputKind.Key or InputKind.Text)) lastPosted = input.Position;
        waiting.Enqueue(input);
    }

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

            waiting.Dequeue();
            if (input.Kind == (IsPointerHeld ? InputKind.PointerDown : InputKind.PointerUp)) continue;

            current.Add(input.Kind == InputKind.Key ? new InputEvent(InputKind.Key, Key: input.Key) : input);
            if (input.Kind is not (InputKind.Key or InputKind.Text)) PointerPosition = input.Position;
            if (input.Kind == InputKind.Resize) Resized = input.Size;
            WasPointerPressed = input.Kind == InputKind.PointerDown;
            WasPointerReleased = input.Kind == InputKind.PointerUp;
            IsPointerHeld = WasPointerPressed || (IsPointerHeld && !WasPointerReleased);
        }
    }
}

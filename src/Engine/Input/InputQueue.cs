using System.Runtime.InteropServices;

namespace Lumeric.Engine.Input;

/// <summary>
/// Takes the host's events and deals them out to frames. A frame ends at its first press or release, so code that polls
/// sees every click, however short, and sees it where it happened.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> current = [];

    /// <summary>This frame's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public Vector2 PointerPosition { get; private set; }

    /// <summary>True from the frame of the press up to, and without, that of the release.</summary>
    public bool IsPointerHeld { get; private set; }

    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    public void Post(InputEvent input) => waiting.Enqueue(input);

    public bool WasKeyPressed(Key key) => current.Contains(new InputEvent(InputKind.Key, Key: key));

    internal void BeginFrame()
    {
        current.Clear();
        WasPointerPressed = WasPointerReleased = false;
        while (!WasPointerPressed && !WasPointerReleased && waiting.TryDequeue(out var input))
        {
            if (input.Kind == (IsPointerHeld ? InputKind.PointerDown : InputKind.PointerUp)) continue;

            current.Add(input.Kind == InputKind.Key ? new InputEvent(InputKind.Key, Key: input.Key) : input);
            if (input.Kind is not (InputKind.Key or InputKind.Text)) PointerPosition = input.Position;
            WasPointerPressed = input.Kind == InputKind.PointerDown;
            WasPointerReleased = input.Kind == InputKind.PointerUp;
            IsPointerHeld = WasPointerPressed || (IsPointerHeld && !WasPointerReleased);
        }
    }
}

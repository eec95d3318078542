using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;

namespace Lumeric.Engine.UI.Pointers;

/// <summary>Turns the host's input into pointer events on the UI, at the start of each frame.</summary>
public sealed class EventSystem
{
    /// <summary>How far, in canvas pixels, a finger may slip on a button before the list around it starts to scroll.</summary>
    private const float DragThreshold = 24;

    private readonly UiSystem ui;
    private readonly Hover hover = new();
    private readonly List<Task> holds = [];
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private bool isDragging;
    private Vector2 lastDragPosition;

    internal EventSystem(UiSystem ui) => this.ui = ui;

    public static EventSystem Current => UiSystem.Current.Events;

    /// <summary>
    /// The one switch for all UI input. While it is off only a canvas that <see cref="Canvas.IgnoresInputLock"/> hears
    /// anything, except that a press which had already begun is still told of its end.
    /// </summary>
    public bool Enabled
    {
        get => field && !IsHeldOff && holds.TrueForAll(static hold => hold.IsCompleted);
        set;
    } = true;

    /// <summary>Keeps <see cref="Enabled"/> off, whoever switches it on meanwhile.</summary>
    public bool IsHeldOff { get; set; }

    /// <summary>Whether the pointer is on something of the UI that stops it, whatever the switch says.</summary>
    public bool IsPointerOverUi => ui.Raycast(Runtime.Current.Input.PointerPosition) is not null;

    /// <summary>Whether input may reach a node now.</summary>
    public bool Reaches(Node node) =>
        node.IsActiveInScene && (Enabled || node.GetComponentInParent<Canvas>() is { IgnoresInputLock: true });

    /// <summary>Keeps <see cref="Enabled"/> off until some work has ended. Such holds may overlap.</summary>
    public void HoldDuring(Task work) => holds.Add(work);

    internal void Dispatch()
    {
        holds.RemoveAll(static hold => hold.IsCompleted);
        foreach (var input in Runtime.Current.Input.Events)
        {
            if (input.Kind is InputKind.Key or InputKind.Text) continue;

            // A lost pointer is over nothing, so its release ends the press and the drag but clicks nothing.
            var pointer = new PointerEventData(input.Position) { Wheel = input.Wheel.Y - input.Wheel.X };
            var isLost = input.Kind == InputKind.PointerLost;
            var hit = !isLost && ui.Raycast(pointer.Position) is { } top && Reaches(top) ? top : null;
            hover.MoveTo(hit, pointer);

            // The hand has not moved, so nothing is dragged; a drag goes on from here at the new size.
            if (input.Kind == InputKind.Resize) lastDragPosition = pointer.Position;
            else Drag(pointer);

            if (input.Kind == InputKind.PointerDown) Press(hit, pointer);
            else if (input.Kind == InputKind.PointerUp || isLost) Release(hit, pointer);
            else if (input.Kind == InputKind.Wheel) Turn(hit, pointer);
        }
    }

    private static void Turn(Node? hit, PointerEventData pointer) =>
        Handlers.Send<IWheelHandler>(Handlers.Nearest<IWheelHandler>(hit), pointer, static (h, p) => h.OnWheel(p));

    private void Press(Node? hit, PointerEventData pointer)
    {
        var listener = Handlers.Nearest<IPointerDownHandler>(hit);
        pressed = Handlers.Nearest<IPointerUpHandler>(hit);
        clicked = Handlers.Nearest<IPointerClickHandler>(hit);
        dragged = Handlers.Nearest<IDragHandler>(hit);
        lastDragPosition = pointer.Position;
        Handlers.Send<IPointerDownHandler>(listener, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private void Drag(PointerEventData pointer)
    {
        var delta = pointer.Position - lastDragPosition;
        if (dragged is null || delta == Vector2.Zero || !Reaches(dragged)) return;

        if (!isDragging && clicked is not null && clicked != dragged)
        {
            if (clicked.IsWithin(dragged) && delta.Length() < DragThreshold * UiSpace.Density) return;
            clicked = null;
            if (pressed != dragged) EndPress(pointer);
        }

        isDragging = true;
        lastDragPosition = pointer.Position;
        Handlers.Send<IDragHandler>(dragged, pointer with { Delta = delta }, static (h, p) => h.OnDrag(p));
    }

    private void Release(Node? hit, PointerEventData pointer)
    {
        var tapped = Handlers.Nearest<IPointerClickHandler>(hit) == clicked ? clicked : null;
        var dropped = isDragging ? dragged : null;
        clicked = null;
        dragged = null;
        isDragging = false;

        EndPress(pointer);
        Handlers.Send<IPointerClickHandler>(tapped, pointer, static (h, p) => h.OnPointerClick(p));
        Handlers.Send<IDragHandler>(dropped, pointer, static (h, p) => h.OnEndDrag(p));
    }

    private void EndPress(PointerEventData pointer)
    {
        Handlers.Send<IPointerUpHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        pressed = null;
    }
}

using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Drawing;

/// <summary>Reports the pointer as points of the board, or as the zero point where it misses the board.</summary>
public sealed class DrawLineCarPark : Component
{
    public Camera? MainCamera { get; set; }

    public Action<Vector3>? OnMouseDownAction { get; set; }

    /// <summary>Called in every frame in which the pointer is held, from that of the press on.</summary>
    public Action<Vector3>? OnMouseDragAction { get; set; }

    public Action<Vector3>? OnMouseUpAction { get; set; }

    [Inject] private InputQueue Input { get; set; } = null!;
    [Inject] private EventSystem Events { get; set; } = null!;
    [Inject] private PhysicsWorld Physics { get; set; } = null!;

    // What lands on a button, a popup or an ad is not meant for the board beneath.
    private bool IsBoardCovered => !Events.Enabled || Events.IsPointerOverUi;

    public Vector3 GetMouseWorldPosition() => OnBoard(Input.PointerPosition);

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed) OnMouseDownAction?.Invoke(IsBoardCovered ? Vector3.Zero : GetMouseWorldPosition());
        else if (Input.IsPointerHeld || Input.WasPointerReleased) ReportMoves();

        if (Input.IsPointerHeld) OnMouseDragAction?.Invoke(GetMouseWorldPosition());
        if (Input.WasPointerReleased) OnMouseUpAction?.Invoke(GetMouseWorldPosition());
    }

    // A quick hand moves several times in a frame, and a slow frame must not cut its corners.
    private void ReportMoves()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerMove) OnMouseDragAction?.Invoke(OnBoard(input.Position));
        }
    }

    private Vector3 OnBoard(Vector2 screenPoint) =>
        MainCamera?.BoardPointAt(Physics, screenPoint, BoardLayout.PointerLift) ?? Vector3.Zero;
}

/*
 * Passes the pointer events of the drawing area on to the callbacks that DrawLineController
 * assigns, and ignores an event whose callback is null. Assigning a callback again replaces the
 * earlier one.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Game.Drawing;

/// <summary>The area of the panel that takes strokes.</summary>
public sealed class DrawLineHandler : UiComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Action<PointerEventData>? OnPointerDownAction { get; set; }

    public Action<PointerEventData>? OnDragAction { get; set; }

    public Action<PointerEventData>? OnPointerUpAction { get; set; }

    public void OnPointerDown(PointerEventData pointer) => OnPointerDownAction?.Invoke(pointer);

    public void OnDrag(PointerEventData pointer) => OnDragAction?.Invoke(pointer);

    public void OnPointerUp(PointerEventData pointer) => OnPointerUpAction?.Invoke(pointer);

    /// <summary>
    /// The two opposite corners let the receiver of a stroke place its points relative to the area.
    /// </summary>
    public (Vector3 BottomLeft, Vector3 TopRight) GetCornerPosition() =>
        (RectNode.WorldPoint(Anchor.BottomLeft), RectNode.WorldPoint(Anchor.TopRight));
}

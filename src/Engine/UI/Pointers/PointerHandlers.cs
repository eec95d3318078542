namespace Lumeric.Engine.UI.Pointers;

/// <summary>
/// A component that takes pointer events, which makes its node's rectangle stop the pointer. Each kind of event goes to
/// the nearest node, from the one that was hit upwards, that has a handler for it.
/// </summary>
public interface IPointerHandler
{
    bool HandlesPointer => true;
}

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEventData pointer);
}

/// <summary>Hears the end of a press that began on its node, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEventData pointer);
}

/// <summary>Hears a press and release on its node, unless something else was dragged in between.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEventData pointer);
}

public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEventData pointer);
}

public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEventData pointer);
}

/// <summary>Hears every move of a press that began on its node.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEventData pointer);

    void OnEndDrag(PointerEventData pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEventData pointer);
}

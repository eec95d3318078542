namespace Lumeric.Engine.UI.Pointers;

/// <summary>Tells nodes when the pointer comes onto them or anything below them, and when it leaves.</summary>
internal sealed class Hover
{
    private Node? current;

    public void MoveTo(Node? target, PointerEventData pointer)
    {
        var previous = current;
        current = target;
        for (var node = previous; node is not null && target?.IsWithin(node) != true; node = node.Parent)
        {
            Handlers.Send<IPointerExitHandler>(node, pointer, static (h, p) => h.OnPointerExit(p));
        }

        for (var node = target; node is not null && previous?.IsWithin(node) != true; node = node.Parent)
        {
            Handlers.Send<IPointerEnterHandler>(node, pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }
}

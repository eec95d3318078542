namespace Lumeric.Engine.UI;

/// <summary>A component that lives on a rectangle, and makes one for itself when it is not attached to any.</summary>
public abstract class UiComponent : Component, IWidget
{
    public RectNode RectNode => (RectNode)Node;

    protected override Node CreateNode() => new RectNode(GetType().Name);
}

namespace Lumeric.Engine.UI.Layout;

/// <summary>Sizes its rectangle to what the label or layout group on the same node prefers.</summary>
public sealed class ContentFitter : UiComponent, ILayoutSelfController
{
    public void LayOut(Axis axis)
    {
        if (Node.GetComponent<ILayoutSource>() is { } source)
            RectNode.Size = RectNode.Size.With(axis, source.PreferredSize(axis));
    }
}

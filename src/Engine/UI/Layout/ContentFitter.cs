namespace Lumeric.Engine.UI.Layout;

/// <summary>Sizes its rectangle to what the label or layout group on the same node prefers.</summary>
public sealed class ContentFitter : UiComponent, ILayoutSelfController
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    public void LayOut(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitsWidth : FitsHeight) && Node.GetComponent<ILayoutSource>() is { } source)
        {
            RectNode.Size = RectNode.Size.With(axis, source.PreferredSize(axis));
        }
    }
}

namespace Lumeric.Engine.UI.Layout;

/// <summary>
/// A component that sizes its own rectangle. It is called every frame, widths before heights, before a group on the same
/// node arranges the children.
/// </summary>
public interface ILayoutSelfController
{
    void LayOut(Axis axis);
}

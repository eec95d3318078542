namespace Lumeric.Engine.UI.Layout;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Whether the group leaves the child where it is.</summary>
    public bool IgnoreLayout { get; set; }
}

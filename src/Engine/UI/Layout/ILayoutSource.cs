namespace Lumeric.Engine.UI.Layout;

/// <summary>A component whose content would like a certain size.</summary>
public interface ILayoutSource
{
    float PreferredSize(Axis axis);
}

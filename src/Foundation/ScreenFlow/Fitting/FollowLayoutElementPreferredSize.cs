using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Grows or shrinks by as much as a layout group, which stretches with it, lacks or has to spare.</summary>
public sealed class FollowLayoutElementPreferredSize : SizeFollower
{
    public LayoutGroup? target { get; set; }
    public RectNode? TargetRectTransform => target?.RectNode;

    protected override float? WantedSize(Axis axis) =>
        RectNode.Size.Along(axis) + target?.PreferredSize(axis) - TargetRectTransform?.Size.Along(axis);
}

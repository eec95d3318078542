using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Sizes its rectangle, within limits, after something elsewhere in the tree.</summary>
public abstract class SizeFollower : UiComponent, ILayoutSelfController
{
    public bool fitWidth { get; set; }
    public bool fitHeight { get; set; }
    public Vector2 minValue { get; set; }

    /// <summary>Zero or less is no maximum on that axis.</summary>
    public Vector2 maxValue { get; set; }

    public void LayOut(Axis axis)
    {
        if (!(axis == Axis.Horizontal ? fitWidth : fitHeight) || WantedSize(axis) is not { } wanted) return;

        var min = minValue.Along(axis);
        var max = maxValue.Along(axis) > 0 ? maxValue.Along(axis) : float.PositiveInfinity;
        RectNode.Size = RectNode.Size.With(axis, wanted < min ? min : MathF.Min(wanted, max));
    }

    /// <summary>Null while there is nothing to follow.</summary>
    protected abstract float? WantedSize(Axis axis);
}

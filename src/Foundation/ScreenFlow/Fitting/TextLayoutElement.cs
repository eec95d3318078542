using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Takes the size that a label would like.</summary>
public sealed class TextLayoutElement : SizeFollower
{
    public Label? text { get; set; }

    protected override float? WantedSize(Axis axis) => text?.PreferredSize(axis);
}

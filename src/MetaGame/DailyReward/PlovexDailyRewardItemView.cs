/*
 * Builds a reward's picture and amount inside one box, with a lock as its sibling, so that
 * switching objReward and objLock changes what is seen without touching the parts.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>One reward of a day: its picture and amount, or a lock that keeps them secret.</summary>
public class PlovexDailyRewardItemView : TViewMono
{
    private const float PictureHeight = 116;

    public readonly RectNode objReward;
    public readonly Image imgReward;
    public readonly Label txtValue;
    public readonly RectNode objLock;

    public PlovexDailyRewardItemView() => this.Holding(
        Box(PictureHeight, PictureHeight).At(0, 30).As(out objReward).Holding(
            Picture(null).Stretch().As(out imgReward),
            Caption("", 54).Sized(220, 70).Bottom(-24).As(out txtValue)),
        Picture(Icons.Lock, PictureHeight).RectNode.As(out objLock));

    /// <summary>
    /// A null argument keeps the current value: a new position with a null size moves the box and
    /// leaves it at 116 by 116, unless an earlier call resized it.
    /// </summary>
    public void UpdateIconRectTransform(Vector2? position, Vector2? size)
    {
        objReward.AnchoredPosition = position ?? objReward.AnchoredPosition;
        objReward.Size = size ?? objReward.Size;
    }
}

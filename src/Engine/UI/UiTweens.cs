/*
 * Each tween reads and writes its property through a getter and setter pair, moving it to the end
 * value over the duration. Graphics and sliders pass their node as target, so tweens of one widget
 * share a target.
 */
using Lumeric.Engine.Tweens;

namespace Lumeric.Engine.UI;

/// <summary>Tweens of rectangles and graphics. Each has the widget's node as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 end, float duration) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).SetTarget(node);

    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).SetTarget(graphic.Node);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration).SetTarget(slider.Node);
}

/*
 * Animates the scale of a button's node in answer to the pointer. Pressing runs one step down to
 * minSize, and releasing runs three: maxSize, minSize, then 1. ScaleThrough replaces whatever
 * animation is running, and enabling or disabling the component restores the scale stored in
 * OnWake.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Foundation.ButtonFeedback;

/// <summary>Squeezes the button on its node while pressed, and bounces it back to scale 1 on release.</summary>
public sealed class AnimationButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private Vector3 initialScale;
    private Button? button;
    private Tween? animation;

    public float maxSize { get; set; } = 1.08f;
    public float minSize { get; set; } = 0.92f;

    /// <summary>Of each step, in seconds.</summary>
    public float duration { get; set; } = 0.1f;

    public bool ignoreAnimate { get; set; }
    /// <summary>
    /// A node without a Button is still animated; only a button that is not interactable holds the
    /// animation back.
    /// </summary>
    public bool IgnoreAnimate => ignoreAnimate || button is { Interactable: false };

    public void OnPointerDown(PointerEventData pointer) => AnimatePressDown();

    public void OnPointerUp(PointerEventData pointer) => AnimatePopup();

    public void AnimatePressDown() => ScaleThrough(minSize);

    public void AnimatePopup() => ScaleThrough(maxSize, minSize, 1);

    public Tween SetScaleTween(float endValue, float animDuration) =>
        Node.TweenScale(endValue, animDuration).SetEase(Ease.Linear).SetUnscaled();

    protected override void OnWake()
    {
        initialScale = Node.LocalScale;
        button = Node.GetComponent<Button>();

        // This takes the place of the button's own, plainer squeeze.
        button?.Squeezes = false;
    }

    /// <summary>
    /// Relies on OnWake having run, since until then initialScale is zero and would shrink the node
    /// to nothing.
    /// </summary>
    protected override void OnEnable() => ResetScale();

    /// <summary>
    /// Without this, a button disabled in mid-press would keep its squeezed scale.
    /// </summary>
    protected override void OnDisable() => ResetScale();

    private void ScaleThrough(params ReadOnlySpan<float> sizes)
    {
        if (IgnoreAnimate) return;

        // Two live animations would both write the node's scale. With the default duration, the
        // three steps of a release take 0.3 seconds.
        animation?.Kill();
        var sequence = Tween.Sequence();
        foreach (var size in sizes) sequence.Append(SetScaleTween(size, duration));
        animation = sequence.SetUnscaled();
    }

    private void ResetScale()
    {
        animation?.Kill();
        Node.LocalScale = initialScale;
    }
}

/*
 * Builds one tab and animates it between its active and inactive looks. SetActive records the
 * state in IsActive, and SetAnimation reads it from there, so an override must do the same. The
 * lock is a separate look that leaves IsActive alone.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.BottomBar;

/// <summary>A tab of the bottom bar. The active one lifts its icon and shows its name.</summary>
public class BottomBarNavigatorTabButtonView : UiComponent
{
    private const float AnimationSeconds = 0.3f;
    private const float ActiveIconY = -30;
    /// <summary>
    /// The constructor passes this negated to Top, as 100, so the icon starts where the inactive
    /// tween would put it.
    /// </summary>
    private const float InactiveIconY = -100;
    private const float ActiveIconScale = 1.3f;

    public readonly Button Button;
    public readonly Label TabName;
    public readonly Image TabIcon;

    private readonly Image plate;
    private readonly Image lockObj;

    public BottomBarNavigatorTabButtonView(string title, Sprite icon)
    {
        Button = Node.Attach(new Button());
        this.Named(title).Holding(
            Rounded(Theme.Blue.WithAlpha(0), 44).Stretch(new Insets(10, 22, 10, 22)).As(out plate),
            Picture(icon, 136).Top(-InactiveIconY).As(out TabIcon)
                .Holding(Picture(Icons.Lock, 76).BottomRight(10, 18).Hidden().As(out lockObj)),
            Caption(title, 52).Top(152).StretchAcross(24).As(out TabName));
    }

    public bool IsActive { get; private set; }

    public void Init()
    {
        // On a new tab this returns early, as IsActive is already false, so the name has to be
        // shrunk directly below.
        SetActive(false);
        TabName.Scaled(0);
    }

    public void SetActive(bool isActive)
    {
        // The bar calls this on all its tabs at each change; without the check, unchanged tabs
        // would start their tweens again.
        if (IsActive == isActive) return;

        IsActive = isActive;
        SetAnimation();
    }

    /// <summary>Only the look changes: the bar decides what a tap on a locked tab does.</summary>
    public virtual void ActivateLockButton(bool isLocked)
    {
        lockObj.Node.SetActive(isLocked);
        TabIcon.Greyscale = isLocked;
    }

    protected virtual void SetAnimation()
    {
        var iconPlace = new Vector2(0, IsActive ? ActiveIconY : InactiveIconY);
        Play(TabIcon.RectNode.TweenAnchoredPosition(iconPlace, AnimationSeconds), Ease.OutBounce);
        Play(TabIcon.Node.TweenScale(IsActive ? ActiveIconScale : 1, AnimationSeconds), Ease.OutBounce);
        Play(TabName.Node.TweenScale(IsActive ? 1 : 0, AnimationSeconds), Ease.OutBack);
        plate.TweenFade(IsActive ? 1 : 0, AnimationSeconds).SetUnscaled();

        // The given ease applies only on activation; going inactive uses InBack for icon and name
        // alike.
        void Play(Tween tween, Ease activeEase) => tween.SetEase(IsActive ? activeEase : Ease.InBack).SetUnscaled();
    }
}

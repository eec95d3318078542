/*
 * Builds a gear button with a tray of three switches below it, and acts on the gear's click in one
 * of two ways, fixed at construction. Without the drop-down, a click opens the settings popup;
 * with it, Move runs Drop or Fold, depending on IsDropped. Init must run before OnWake, because it
 * creates the switches object that OnWake uses.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Controls;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Settings;

/// <summary>The gear of a home screen. It opens the settings popup, or drops the same switches down below itself.</summary>
public sealed class PlovexSettingButtonView : UiComponent
{
    private const float TraySeconds = 0.4f;
    private const float SwitchSeconds = 0.15f;
    private const float StaggerSeconds = 0.1f;

    /// <summary>
    /// Only the height goes to zero. As the tray's pivot is at its top, it rolls up towards the
    /// gear.
    /// </summary>
    private static readonly Vector3 Folded = new(1, 0, 1);

    public readonly PlovexOnOffButton MusicButton;
    public readonly PlovexOnOffButton SoundButton;
    public readonly PlovexOnOffButton VibrateButton;
    public readonly Button SettingButton;
    public readonly RectNode BG;

    private IScreenManager screenManager = null!;
    private SettingSwitches switches = null!;
    /// <summary>
    /// Makes clicks during a move count for nothing, so that Drop and Fold do not overlap.
    /// </summary>
    private bool isMoving;

    public PlovexSettingButtonView(bool isDropdown = false)
    {
        IsDropdown = isDropdown;
        this.Sized(116, 122).Holding(
            Box(144, 500).Configured(tray => tray.Pivot = Anchor.Top).At(0, 0).As(out BG)
                .Holding(Rounded(Theme.Glass, 44).Stretch()),
            IconSwitch(Icons.Music).At(0, -144).As(out MusicButton),
            IconSwitch(Icons.Sound).At(0, -284).As(out SoundButton),
            IconSwitch(Icons.Vibration).At(0, -424).As(out VibrateButton),
            IconButton(Icons.Gear).As(out SettingButton));
        ButtonList = [MusicButton.RectNode, SoundButton.RectNode, VibrateButton.RectNode];
        // Without the drop-down the tray and switches still exist, so the fields are never null,
        // but they stay inactive.
        foreach (var part in ButtonList.Append(BG)) part.SetActive(isDropdown);
    }

    public bool IsDropdown { get; }

    /// <summary>Changes when the drop-down has finished moving.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>The switches, from top to bottom.</summary>
    public IReadOnlyList<RectNode> ButtonList { get; }

    [Inject]
    public void Init(IScreenManager screens, PlovexSettingDataController settings)
    {
        screenManager = screens;
        switches = new SettingSwitches(settings, SoundButton, MusicButton, VibrateButton);
        FoldAtOnce();
        switches.Refresh();
    }

    protected override void OnWake()
    {
        SettingButton.Clicked += OnClick;
        switches.Listen();
    }

    private static PlovexOnOffButton IconSwitch(Sprite icon)
    {
        var offFace = Face(Theme.Slate).Holding(Picture(Icons.Slash, 84).At(0, 5));
        return new PlovexOnOffButton(Face(Theme.Green), offFace).Sized(108, 114);

        RectNode Face(Color color) => Group(ButtonSkin(color, 32, 10), Picture(icon, 70).At(0, 5));
    }

    private void OnClick()
    {
        if (!IsDropdown) screenManager.OpenScreen<PlovexSettingPopupPresenter>().Forget();
        else if (!isMoving) Move().Forget();
    }

    /// <summary>
    /// IsDropped flips only after the awaited steps: Drop leaves it false and Fold leaves it true,
    /// so the flip gives the new state in both cases.
    /// </summary>
    private async Task Move()
    {
        isMoving = true;
        await (IsDropped ? Fold() : Drop());
        IsDropped = !IsDropped;
        isMoving = false;
    }

    private async Task Drop()
    {
        // Stops the tweens that an earlier Fold may have left running, and starts all parts from
        // their folded scale.
        FoldAtOnce();
        _ = BG.TweenScale(1, TraySeconds).SetEase(Ease.OutBack);
        foreach (var button in ButtonList)
        {
            // Three waits of 0.1 s make Drop return after about 0.3 s, when the last switch is
            // just starting to grow and the tray's 0.4 s tween is still running.
            await Wait.Seconds(StaggerSeconds, Lifetime);
            _ = button.TweenScale(1, SwitchSeconds).SetEase(Ease.OutBounce);
        }
    }

    private async Task Fold()
    {
        // A click soon after Drop returns can find its tweens unfinished, so each part's tween is
        // stopped before the opposite one starts.
        BG.KillTweens();
        _ = BG.TweenScale(Folded, TraySeconds).SetEase(Ease.InBack);
        // The switches shrink from the bottom up, the reverse of the order in which they appeared.
        foreach (var button in ButtonList.Reverse())
        {
            button.KillTweens();
            _ = button.TweenScale(0, SwitchSeconds).SetEase(Ease.InBack);
            await Wait.Seconds(StaggerSeconds, Lifetime);
        }
    }

    private void FoldAtOnce()
    {
        IsDropped = false;
        foreach (var part in ButtonList.Append(BG))
        {
            part.KillTweens();
            // The tray keeps its width and depth, while the switches shrink to a point, matching
            // the start of their tweens in Drop.
            part.LocalScale = part == BG ? Folded : Vector3.Zero;
        }
    }
}

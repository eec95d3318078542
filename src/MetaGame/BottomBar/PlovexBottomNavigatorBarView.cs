using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Feedback;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.BottomBar;

/// <summary>
/// Tabs along the bottom edge that follow the current screen. The bar slides away on screens that don't want it, and
/// takes turns with the banner unless the game's settings leave room for both.
/// </summary>
public abstract class PlovexBottomNavigatorBarView : UiComponent
{
    private const float SlideSeconds = 0.5f;
    private const float TabHeight = 230;

    // Everything hangs from the top edge, so that a change of height slides the bar. This covers the slide's overshoot.
    private const float SheetHeight = 720;

    private readonly RectNode buttonParent;
    private bool isFirstTimeOpenDefaultTab = true;

    protected PlovexBottomNavigatorBarView(params ReadOnlySpan<BottomBarNavigatorTabButtonView> tabs)
    {
        RectNode.Pivot = Anchor.Bottom;
        this.Stretch(Anchor.BottomLeft, Anchor.BottomRight).Holding(
            Panel(0, SheetHeight, Theme.Ink).Top(SheetHeight / 2).StretchAcross(),
            Box(0, TabHeight).Top(TabHeight / 2).StretchAcross(16).As(out buttonParent));
        for (var i = 0; i < tabs.Length; i++)
        {
            buttonParent.Holding(tabs[i].Stretch(new Vector2((float)i / tabs.Length, 0), new Vector2((i + 1f) / tabs.Length, 1)));
        }
    }

    public IReadOnlyList<BottomBarNavigatorTabButtonView> Buttons { get; private set; } = [];
    public int CurrentActiveIndex { get; private set; } = -1;
    public bool IsShowingBar { get; private set; } = true;

    /// <summary>The tab of each presenter class that has one.</summary>
    public virtual Dictionary<Type, int> AllcurrentScreen { get; } = [];

    [Inject] protected IScreenManager ScreenManager { get; private set; } = null!;

    protected abstract int DefaultActiveIndex { get; }
    protected virtual float HasBannerHeight => 480;
    protected virtual float NoBannerHeight => 250;
    protected virtual float HiddenHeight => -200;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private PlovexAdServiceWrapper AdService { get; set; } = null!;
    [Inject] private PlovexButtonExperienceHelper ButtonExperience { get; set; } = null!;
    [Inject] private GameFeaturesSetting Features { get; set; } = null!;

    private float Height => Features.showBottomBarWithBanner ? HasBannerHeight : NoBannerHeight;

    public void OnClickBottomBarButton(int index)
    {
        CurrentActiveIndex = index;
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].SetActive(i == index);

        if (isFirstTimeOpenDefaultTab) isFirstTimeOpenDefaultTab = false;
        else OnCLickButton(index);
    }

    protected virtual void Init()
    {
        SignalBus.Subscribe<ScreenShowSignal>(OnScreenShow);
        SignalBus.Subscribe<ScreenCloseSignal>(FollowFocus);
        RegisterScreens();
    }

    /// <summary>Fills <see cref="AllcurrentScreen"/>.</summary>
    protected abstract void RegisterScreens();

    /// <summary>Opens a tab's screen. It is also called when that screen has just shown by some other way.</summary>
    protected abstract void OnCLickButton(int index);

    /// <summary>Whether the current screen, of which there may be none, wants the bar.</summary>
    protected abstract bool IsShouldShowBar();

    protected virtual void OnChangeBarState(bool isShown)
    {
        if (Features.showBottomBarWithBanner) return;

        if (isShown) AdService.HideBannerAd();
        else AdService.ShowBannerAd();
    }

    protected override void OnWake()
    {
        RectNode.SizeDelta = new Vector2(0, Height);
        FollowFocus();
        Buttons = buttonParent.GetComponentsInChildren<BottomBarNavigatorTabButtonView>(includeInactive: true);
        foreach (var (index, tab) in Buttons.Index())
        {
            tab.Init();
            tab.Button.Clicked += () => OnTabTapped(index);
        }

        OnClickBottomBarButton(DefaultActiveIndex);
        Init();
    }

    protected override void OnDestroy()
    {
        SignalBus.Unsubscribe<ScreenShowSignal>(OnScreenShow);
        SignalBus.Unsubscribe<ScreenCloseSignal>(FollowFocus);
    }

    private void OnTabTapped(int index)
    {
        OnClickBottomBarButton(index);
        ButtonExperience.AnswerClick();
    }

    private void OnScreenShow()
    {
        var screen = ScreenManager.CurrentActiveScreen.CurrentValue?.GetType();
        int? tab = screen is not null && AllcurrentScreen.TryGetValue(screen, out var index) ? index : null;
        CurrentActiveIndex = tab ?? CurrentActiveIndex;
        FollowFocus();
        if (tab is not null) OnClickBottomBarButton(CurrentActiveIndex);
    }

    private void FollowFocus()
    {
        if (IsShouldShowBar() == IsShowingBar) return;

        IsShowingBar = !IsShowingBar;
        Node.KillTweens();
        var height = IsShowingBar ? Height : HiddenHeight;
        Tween.Value(RectNode.SizeDelta.Y, height, SlideSeconds, value => RectNode.SizeDelta = new Vector2(0, value))
            .SetEase(IsShowingBar ? Ease.OutBack : Ease.InBack).SetUnscaled().SetTarget(Node);
        OnChangeBarState(IsShowingBar);
    }
}

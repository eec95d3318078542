/*
 * Builds the widgets for a native ad and polls a service for one to fill them. Init supplies the
 * service and enables the view; OnUpdate then calls DrawNativeAds about once a second, and the
 * service writes into the public widgets and activates the card. ShowAds swaps between the ad
 * group and the alternative group, and BindVisibleScreen drives it from the current screen.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using R3;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads.Native;

/// <summary>The place of one native ad in a scene. It stays invisible until an ad has been drawn into it.</summary>
public sealed class NativeAdsView : UiComponent
{
    private const float DrawIntervalSeconds = 1;

    public readonly RectNode nonAdsHolder;
    public readonly RectNode adsHolder;
    public readonly RectNode card;
    public readonly Image iconImage;
    public readonly Image adChoicesImage;
    public readonly Label headlineText;
    public readonly Label advertiserText;
    public readonly Label callToActionText;

    private INativeAdsService? nativeAdsService;
    private IDisposable? screenSubscription;
    private bool isEnable;
    /// <summary>
    /// Starts at zero, so an enabled view asks at once; a request at 10.0 seconds puts the next at
    /// 11.0 or later.
    /// </summary>
    private double nextDraw;

    public NativeAdsView()
    {
        card = Card(720, 130, Theme.Paper).Hidden().RectNode.Holding(
            Picture(null, 88).Left(66, 5).As(out iconImage),
            PlainText("", 38).Aligned(Anchor.Left).Sized(330, 48).Left(290, 28).As(out headlineText),
            AdMark.Create().Scaled(0.75f).Left(149, -20),
            PlainText("", 24).Tinted(Theme.Slate).Aligned(Anchor.Left).Sized(270, 34).Left(318, -20).As(out advertiserText),
            Rounded(Theme.Blue).Sized(210, 68).Right(145, 2).Holding(
                new Label { FontSize = 34 }.Stretch(new Insets(14, 0)).As(out callToActionText)),
            Picture(null, 30).Tinted(Theme.Slate).TopRight(28, 24).As(out adChoicesImage));
        this.Sized(720, 130).Holding(Group().As(out nonAdsHolder), Group(card).As(out adsHolder));
    }

    public void Init(INativeAdsService service)
    {
        nativeAdsService = service;
        iconImage.Hidden();
        adChoicesImage.Hidden();
        // This overrides what a bound screen has set, so call Init before BindVisibleScreen.
        ShowAds(true);
    }

    /// <summary>From now on, shows the ad exactly while that screen is the current one of the screen manager.</summary>
    public void BindVisibleScreen(IScreenPresenter visibleScreen, IScreenManager screenManager)
    {
        // Rebinding drops the earlier subscription; otherwise two screens would both switch this
        // view.
        screenSubscription?.Dispose();
        screenSubscription = screenManager.CurrentActiveScreen
            .Subscribe(current => ShowAds(current == visibleScreen));
    }

    /// <summary>A hidden view takes no clicks and asks for no ad.</summary>
    public void ShowAds(bool isShown)
    {
        nonAdsHolder.SetActive(!isShown);
        adsHolder.SetActive(isShown);
        isEnable = isShown;
    }

    protected override void OnUpdate()
    {
        if (!isEnable || Time.Unscaled < nextDraw) return;

        nextDraw = Time.Unscaled + DrawIntervalSeconds;
        // Still called after an ad is drawn, when the service finds the view already filled and
        // returns. Without a service it does nothing.
        nativeAdsService?.DrawNativeAds(this);
    }

    protected override void OnDestroy() => screenSubscription?.Dispose();
}

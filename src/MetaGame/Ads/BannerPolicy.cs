/*
 * Keeps the wish for a banner in IsWanted and turns it into calls on the network or the
 * collapsible banner. Show records the wish and then waits for the network to be initialized, so a
 * Hide during the wait still counts. Signals subscribed in Initialize catch banners that turn up
 * late. MrecPolicy calls Hide and Show here to swap the banner with a rectangle.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.MetaGame.Ads;

/// <summary>Shows the mediation banner or the collapsible one, whichever the remote switches choose.</summary>
public sealed class BannerPolicy(
    ILogService log,
    SignalBus signalBus,
    IAdServices network,
    AdServicesConfig config,
    ThirdPartiesConfig settings,
    CollapsibleBanner collapsible,
    MrecScreens mrecScreens)
{
    public const int Width = 320;
    public const int Height = 50;

    /// <summary>
    /// Raised by TryFallBack, and cleared by the next show that gets as far as choosing a banner.
    /// </summary>
    private bool hasCollapsibleFailed;

    public bool IsWanted { get; private set; }

    public BannerLoadStrategy LoadStrategy => settings.AdSettings.BannerLoadStrategy;

    public void Initialize()
    {
        signalBus.Subscribe<BannerAdLoadedSignal>(HideOnMrecScreen);
        signalBus.Subscribe<CollapsibleBannerAdLoadedSignal>(HideOnMrecScreen);
        // A request made before Hide may still bring up a banner after it, so that banner is taken
        // down here.
        signalBus.Subscribe<BannerAdPresentedSignal>(() =>
        {
            if (!IsWanted) network.HideBannedAd();
        });
    }

    public void Show(int width = Width, int height = Height) => ShowWhenInitialized(width, height).Forget();

    /// <summary>
    /// Takes down both kinds without asking which is up, and reports the banner as off even if none
    /// was showing.
    /// </summary>
    public void Hide()
    {
        IsWanted = false;
        collapsible.Hide();
        network.HideBannedAd();
        signalBus.Fire(new PlovexOnUpdateBannerStateSignal(false));
        log.Log("korvanelog: HideBannerAd");
    }

    /// <summary>Whether the banner is asked for again when this screen becomes the current one.</summary>
    public bool RefreshesOn(IScreenPresenter? presenter) =>
        presenter is not null
        && settings.AdSettings.CollapsibleRefreshOnScreenShow
        && !settings.AdSettings.CollapsibleIgnoreRefreshOnScreens.Contains(presenter.GetType().Name)
        && !(LoadStrategy == BannerLoadStrategy.AfterLoading && presenter is ILoadingScreen);

    /// <summary>Makes the next show, and only that one, use the mediation banner. False when the fallback is off.</summary>
    public bool TryFallBack()
    {
        // With the fallback on, this only raises the flag; the caller has to ask for the banner
        // itself.
        if (!config.EnableCollapsibleBannerFallback) return false;
        hasCollapsibleFailed = true;
        return true;
    }

    private async Task ShowWhenInitialized(int width, int height)
    {
        IsWanted = true;
        await Wait.Until(network.IsAdsInitialized);

        log.Log($"korvanelog: ShowBannerAd IsCurrentScreenCanShowMREC {mrecScreens.IncludesCurrent} " +
            $"this.adServicesConfig.EnableBannerAd {config.EnableBannerAd}");
        // Either refusal leaves IsWanted true: it records the wish, not what is on screen.
        if (mrecScreens.IncludesCurrent || !config.EnableBannerAd) return;

        log.Log($"korvanelog: ShowBannerAd IsShowBannerAd {IsWanted}");
        if (!IsWanted) return;

        log.Log($"korvanelog: ShowBannerAd EnableCollapsibleBanner {config.EnableCollapsibleBanner}, " +
            $"PreviousCollapsibleBannerAdLoadedFail {hasCollapsibleFailed}");
        // Each branch takes down the other kind first, so that switching between them doesn't
        // stack two banners.
        if (config.EnableCollapsibleBanner && !hasCollapsibleFailed)
        {
            network.HideBannedAd();
            // The timed refresh comes back through this whole method, so switches and screens that
            // have changed since are checked again.
            collapsible.Show(refresh: () => Show());
        }
        else
        {
            collapsible.Hide();
            network.ShowBannerAd(settings.AdSettings.BannerPosition, width, height);
            log.Log("korvanelog: InternalShowMediationBannerAd");
        }

        hasCollapsibleFailed = false;
        signalBus.Fire(new PlovexOnUpdateBannerStateSignal(true));
    }

    /// <summary>
    /// The current screen may have changed between the request and the load.
    /// </summary>
    private void HideOnMrecScreen()
    {
        if (mrecScreens.IncludesCurrent) Hide();
    }
}

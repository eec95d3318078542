/*
 * Joins the mediation SDK to the game: the class sends requests to IMediationSdk and is also its
 * listener. Initialize registers it and starts the SDK; from then on callbacks become signals, and
 * impressions with a known revenue go to analytics as well. Dispose detaches it and calls off any
 * waiting banner retry. The settings held here also decide the banner's size.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Ads.Mediation;

/// <summary>
/// Serves banners, interstitials and rewarded ads through the mediation SDK, and turns its callbacks into signals.
/// </summary>
public sealed partial class IronSourceWrapper(
    IMediationSdk sdk,
    SignalBus signalBus,
    IAnalyticServices analytics,
    ThirdPartiesConfig config) : IAdServices, IAdLoadService, IMRECAdService, IMediationListener, IInitializable, IDisposable
{
    private readonly IronSourceSettings settings = config.AdSettings.IronSource;

    public AdNetworkSettings AdNetworkSettings => settings;

    public void Initialize()
    {
        // Set before Init, so that a callback raised during start-up finds its listener.
        sdk.Listener = this;
        sdk.Init(settings.AppId);
    }

    public void Dispose()
    {
        sdk.Listener = null;
        // Moves bannerRequest on, so a retry still waiting out its delay sees that it was
        // overtaken and doesn't call the SDK after disposal.
        ForgetBannerRequest();
    }

    public bool IsAdsInitialized() => true;

    // This network has no medium rectangles, so one is never ready and there is nothing to show or hide.
    public bool IsMRECReady(AdViewPosition adViewPosition) => false;
    public void ShowMREC(AdViewPosition adViewPosition) { }
    public void HideMREC(AdViewPosition adViewPosition) { }
    public void StopMRECAutoRefresh(AdViewPosition adViewPosition) { }
    public void StartMRECAutoRefresh(AdViewPosition adViewPosition) { }
    public void LoadMREC(AdViewPosition adViewPosition) { }
    public void HideAllMREC() { }

    void IMediationListener.OnImpression(AdInfo impression)
    {
        // Only a null revenue is dropped; an impression worth 0 matches the pattern and is
        // reported.
        if (impression.Revenue is not { } revenue) return;

        var revenueEvent = new AdsRevenueEvent
        {
            AdsRevenueSourceId = AdRevenueConstants.ARSourceIronSource,
            AdNetwork = impression.NetworkName,
            AdUnit = impression.AdUnitIdentifier,
            AdFormat = impression.AdUnitIdentifier,
            Placement = impression.Placement,
            Currency = "USD",
            Revenue = revenue,
        };
        signalBus.Fire(new AdRevenueSignal(revenueEvent));
        analytics.Track(revenueEvent);
    }
}

using Lumeric.Engine.Composition;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Ads.MobileAds;

/// <summary>
/// The mobile ads SDK as the source of backfill interstitials and of the collapsible banner. It can also serve as the main
/// ad service. <see cref="AdMobWrapper"/> starts the SDK. A placement only labels the signals; it never chooses the unit.
/// </summary>
public sealed partial class AdMobAdService(
    IMobileAdsSdk sdk,
    SignalBus signalBus,
    IAnalyticServices analytics,
    ThirdPartiesConfig thirdParties) : IAdServices, IAdLoadService, IBackFillAdsService, ICollapsibleBannerAd
{
    private readonly AdMobSettings config = thirdParties.AdSettings.AdMob;

    private IFullScreenAd? interstitialAd;

    public AdNetworkSettings AdNetworkSettings => config;

    public bool IsAdsInitialized() => true;

    public bool IsInterstitialAdReady(string place) => interstitialAd is { CanShow: true };

    public void LoadInterstitialAd(string place)
    {
        if (IsInterstitialAdReady(place)) return;

        var stopwatch = new UnScaleInGameStopWatch();
        sdk.LoadFullScreenAd(AdFormat.Interstitial, config.DefaultInterstitialAdId.Id,
            onLoaded: ad =>
            {
                signalBus.Fire(new InterstitialAdLoadedSignal(place, stopwatch.GetTime()));
                interstitialAd?.Destroy();
                interstitialAd = ad;
            },
            onFailed: error => signalBus.Fire(new InterstitialAdLoadFailedSignal(place, error, stopwatch.GetTime())));
    }

    public void ShowInterstitialAd(string place)
    {
        // The caller has locked input and waits for an outcome, so even "nothing to show" has to be reported.
        if (interstitialAd is not { CanShow: true } ad)
        {
            signalBus.Fire(new InterstitialAdDisplayedFailedSignal(place));
            return;
        }

        ad.Opened += () => signalBus.Fire(new InterstitialAdDisplayedSignal(place));
        ad.Closed += () => signalBus.Fire(new InterstitialAdClosedSignal(place));
        ad.ShowFailed += _ => signalBus.Fire(new InterstitialAdDisplayedFailedSignal(place));
        ad.Clicked += () => signalBus.Fire(new InterstitialAdClickedSignal(place));
        ad.Paid += micros => ReportRevenue("Interstitial", place, micros);
        ad.Show();
    }

    private void ReportRevenue(string format, string placement, long micros)
    {
        var revenueEvent = AdMobRevenue.Of(format, placement, micros);
        signalBus.Fire(new AdRevenueSignal(revenueEvent));
        analytics.Track(revenueEvent);
    }
}

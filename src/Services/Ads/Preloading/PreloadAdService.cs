/*
 * Runs a loop that asks each network for interstitial and rewarded ads at its places, and asks
 * again for a place when a signal reports that an ad there was closed, completed or skipped. A
 * request for an ad that is not ready also starts a timer; Tick polls the timers and tracks those
 * whose ad has become ready. App-open ads are only timed here, not requested.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Ads.Preloading;

/// <summary>Keeps an interstitial and a rewarded ad loaded on every network, and reports how long ads take to load.</summary>
public sealed class PreloadAdService(
    IReadOnlyList<IAdLoadService> adLoadServices,
    IReadOnlyList<IAOAAdService> aOaAdServices,
    AdServicesConfig switches,
    SignalBus signalBus,
    IAnalyticServices analytics,
    UnScaleInGameStopWatchManager stopwatches) : IInitializable, ITickable, IDisposable
{
    // The interval is a remote value, and a slip there must not flood the networks with requests.
    private const int MinIntervalSeconds = 1;

    private readonly LoadTimes<IAdLoadService> interstitialTimes = new(stopwatches, analytics,
        (service, place) => service.IsInterstitialAdReady(place), (place, time, name) => new PreLoadInter(place, time, name));

    private readonly LoadTimes<IAdLoadService> rewardedTimes = new(stopwatches, analytics,
        (service, place) => service.IsRewardedAdReady(place), (place, time, name) => new PreLoadReward(place, time, name));

    private readonly LoadTimes<IAOAAdService> appOpenTimes = new(stopwatches, analytics,
        (service, _) => service.IsAOAReady(), (place, time, name) => new PreLoadAOA(place, time, name));

    public void Initialize()
    {
        // Runs up to its first wait before returning, so the first round of requests goes out
        // before the subscriptions below.
        KeepLoading().Forget();
        signalBus.Subscribe<RewardedAdCompletedSignal>(ReloadRewarded);
        signalBus.Subscribe<RewardedSkippedSignal>(ReloadRewarded);
        signalBus.Subscribe<InterstitialAdClosedSignal>(ReloadInterstitial);
        foreach (var service in aOaAdServices) appOpenTimes.Begin(service, "");
    }

    public void Tick()
    {
        interstitialTimes.ReportReadyAds();
        rewardedTimes.ReportReadyAds();
        for (var i = 0; i < aOaAdServices.Count; i++)
        {
            // Starts a new measurement once the service has no ad to offer; Begin ignores a
            // service that is already being timed.
            if (!aOaAdServices[i].IsAOAReady()) appOpenTimes.Begin(aOaAdServices[i], "");
        }
        appOpenTimes.ReportReadyAds();
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<RewardedAdCompletedSignal>(ReloadRewarded);
        signalBus.Unsubscribe<RewardedSkippedSignal>(ReloadRewarded);
        signalBus.Unsubscribe<InterstitialAdClosedSignal>(ReloadInterstitial);
    }

    /// <summary>
    /// A network without places of its own still yields one fallback name, so the loop asks it once
    /// per format.
    /// </summary>
    private static IEnumerable<string> PlacesOf(Dictionary_AdPlacement_AdId customIds) =>
        customIds.Keys.Select(placement => placement.Name).DefaultIfEmpty("");

    private async Task KeepLoading()
    {
        while (true)
        {
            Log.Info("load ads interval");
            foreach (var service in adLoadServices)
            {
                var settings = service.AdNetworkSettings;
                foreach (var place in PlacesOf(settings.CustomInterstitialAdIds)) LoadInterstitial(service, place);
                foreach (var place in PlacesOf(settings.CustomRewardedAdIds)) LoadRewarded(service, place);
            }
            // Read anew each round; 0 or a negative value gives one second, 30 gives thirty.
            await Wait.UnscaledSeconds(Math.Max(switches.IntervalLoadAds, MinIntervalSeconds));
        }
    }

    private void ReloadInterstitial(BaseAdsSignal signal)
    {
        // Asks all networks, not just the one that showed the ad; LoadInterstitial skips those
        // still ready.
        foreach (var service in adLoadServices) LoadInterstitial(service, signal.Placement);
    }

    private void ReloadRewarded(BaseAdsSignal signal)
    {
        foreach (var service in adLoadServices) LoadRewarded(service, signal.Placement);
    }

    private void LoadInterstitial(IAdLoadService service, string place)
    {
        if (service.IsInterstitialAdReady(place)) return;

        service.LoadInterstitialAd(place);
        // Begin keeps the first stopwatch for this service and place: requests at 0 and 30 seconds
        // with an ad ready at 35 report the full 35 seconds, not 5.
        interstitialTimes.Begin(service, place);
    }

    private void LoadRewarded(IAdLoadService service, string place)
    {
        if (service.IsRewardedAdReady(place)) return;

        service.LoadRewardAds(place);
        rewardedTimes.Begin(service, place);
    }
}

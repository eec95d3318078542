/*
 * Checks the unit ids, starts the SDK, then requests the app-open ad and enters an endless loop
 * that tops up medium rectangles and native ads. App-open ads stay outside the loop because they
 * reload themselves after a show or a failed load. Revenue from these ads goes through
 * ReportRevenue to analytics and the signal bus.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Services.Ads.Native;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Ads.MobileAds;

/// <summary>Starts the mobile ads SDK and keeps its app-open ad, medium rectangles and native ads loaded.</summary>
public sealed partial class AdMobWrapper(
    IMobileAdsSdk sdk,
    ILogService logger,
    SignalBus signalBus,
    IAnalyticServices analytics,
    ThirdPartiesConfig config,
    AdServicesConfig switches) : IAOAAdService, IMRECAdService, INativeAdsService, IInitializable
{
    private const float RefreshSeconds = 5;

    private readonly AdMobSettings settings = config.AdSettings.AdMob;

    public float LoadingTimeToShowAOA => config.AdSettings.AOAThreshHold;

    public void Initialize() => Init().Forget();

    /// <summary>
    /// The ad callbacks change dictionaries and sets that the loading loop also uses without locks,
    /// so they have to arrive on the main thread.
    /// </summary>
    public Task InitAdmob() => sdk.Initialize(raiseEventsOnMainThread: true);

    /// <summary>
    /// Placements compare by name, so the lookup finds a configured namesake; a place without its
    /// own unit gets the default id.
    /// </summary>
    public string GetInterstitialAdsIdByPlace(string place) =>
        (settings.CustomInterstitialAdIds.GetValueOrDefault(AdPlacement.PlacementWithName(place))
            ?? settings.DefaultInterstitialAdId).Id;

    private async Task Init()
    {
        // Runs first, so a duplicated id throws before the SDK starts or any ad is requested.
        VerifySetting();
        logger.Log("AOA start init");
        await InitAdmob();
        logger.Log("AOA finished init");

        LoadAppOpenAd();
        while (true)
        {
            foreach (var position in settings.MRECAdIds.Keys) LoadMREC(position);
            foreach (var id in settings.NativeAdIds) LoadNativeAd(id.Id);
            await Wait.UnscaledSeconds(RefreshSeconds);
        }
    }

    // A unit that served two placements would mix up their reports.
    private void VerifySetting()
    {
        VerifyIds(settings.DefaultInterstitialAdId, settings.CustomInterstitialAdIds.Values, "interstitial");
        VerifyIds(settings.DefaultRewardedAdId, settings.CustomRewardedAdIds.Values, "Rewarded video");
    }

    private static void VerifyIds(AdId defaultId, IReadOnlyCollection<AdId> customIds, string format)
    {
        if (customIds.Distinct().Count() != customIds.Count)
            throw new InvalidOperationException($"There is duplicated {format} admob ads service");
        // A default id of zero length counts as unset and is not compared.
        if (defaultId.Id.Length > 0 && customIds.Contains(defaultId))
            throw new InvalidOperationException($"The default {format} id is duplicated with custom {format} Id");
    }

    private void ReportRevenue(string format, long micros)
    {
        var revenueEvent = AdMobRevenue.Of(format, placement: format, micros);
        analytics.Track(revenueEvent);
        signalBus.Fire(new AdRevenueSignal(revenueEvent));
    }
}

/*
 * Keeps one app-open ad in hand and shows it on request. LoadAppOpenAd starts a request; success
 * stores the ad with its load time, while failure waits and asks again with a growing delay.
 * ShowAOAAds takes the stored ad out, shows it and requests the next. The opened and closed events
 * drive IsShowingAOAAd, which makes IsAOAReady false while an ad covers the game.
 */
namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobWrapper
{
    private const int MinAOASleepLoadingTime = 8;
    private const int MaxAOASleepLoadingTime = 64;
    private static readonly TimeSpan AppOpenShelfLife = TimeSpan.FromHours(4);

    private LoadedAppOpenAd? aoaAdLoadedInstance;
    private int currentAOASleepLoadingTime = MinAOASleepLoadingTime;

    public bool IsShowingAOAAd { get; set; }

    /// <summary>
    /// The comparison is strict, so an ad held for exactly four hours is already stale.
    /// LoadAppOpenAd then requests a replacement instead of keeping it.
    /// </summary>
    private bool HasFreshAppOpenAd => aoaAdLoadedInstance is { } held && Clock.UtcNow - held.LoadedTime < AppOpenShelfLife;

    public bool IsAOAReady() => HasFreshAppOpenAd && !IsShowingAOAAd;

    public void ShowAOAAds()
    {
        if (aoaAdLoadedInstance is not { } held)
        {
            OnAppOpenShowFailed("no ad is loaded");
            return;
        }

        // Cleared before the reload below; a fresh ad still held here would make LoadAppOpenAd
        // return without a request.
        aoaAdLoadedInstance = null;
        held.Ad.Show();
        LoadAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        if (HasFreshAppOpenAd) logger.Log("AOA ads was already loaded");
        else sdk.LoadFullScreenAd(AdFormat.AppOpen, settings.AOAAdId.Id, OnAppOpenLoaded, error => RetryAppOpen(error).Forget());
    }

    private void OnAppOpenLoaded(IFullScreenAd ad)
    {
        signalBus.Fire(new AppOpenLoadedSignal(""));
        currentAOASleepLoadingTime = MinAOASleepLoadingTime;

        ad.Opened += OnAppOpenOpened;
        ad.Closed += OnAppOpenClosed;
        ad.ShowFailed += OnAppOpenShowFailed;
        ad.ImpressionRecorded += () => logger.Log("Recorded ad impression");
        ad.Paid += micros => ReportRevenue("AOA", micros);
        aoaAdLoadedInstance = new LoadedAppOpenAd(ad, Clock.UtcNow);
    }

    private async Task RetryAppOpen(string error)
    {
        logger.Log($"Failed to load the ad. (reason: {error}), id: {settings.AOAAdId}");
        signalBus.Fire(new AppOpenLoadFailedSignal(""));

        await Wait.UnscaledSeconds(currentAOASleepLoadingTime);
        // Repeated failures wait 8, 16, 32, then 64 seconds each time; OnAppOpenLoaded sets the
        // delay back to 8.
        currentAOASleepLoadingTime = Math.Min(currentAOASleepLoadingTime * 2, MaxAOASleepLoadingTime);
        LoadAppOpenAd();
    }

    private void OnAppOpenOpened()
    {
        logger.Log("Displayed app open ad");
        signalBus.Fire(new AppOpenFullScreenContentOpenedSignal(""));
        IsShowingAOAAd = true;
    }

    private void OnAppOpenClosed()
    {
        logger.Log("Closed app open ad");
        signalBus.Fire(new AppOpenFullScreenContentClosedSignal(""));
        IsShowingAOAAd = false;
    }

    private void OnAppOpenShowFailed(string error)
    {
        logger.Log($"Failed to present the ad (reason: {error})");
        signalBus.Fire(new AppOpenFullScreenContentFailedSignal(""));
    }

    private sealed record LoadedAppOpenAd(IFullScreenAd Ad, DateTime LoadedTime);
}

/*
 * Takes a request through Show, where the pacing decides, a source is chosen and Present hands the
 * ad over, after a short popup if breaks are on. The closed and failed signals then lead to
 * Finish, which answers the caller. One callback is held at a time, for the latest ad presented.
 * Initialize must run first, or neither the callback nor the pacing would hear of the ad's course.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.MetaGame.Ads;

/// <summary>Shows an interstitial from the main network or the backfill, and tells the caller how it ended.</summary>
public sealed class InterstitialPolicy(
    ILogService log,
    SignalBus signalBus,
    IAdServices network,
    IBackFillAdsService backfill,
    ThirdPartiesConfig settings,
    IScreenManager screenManager,
    PlovexAdsController counters,
    InterstitialPacing pacing,
    AdInFront adInFront)
{
    private const float BreakSeconds = 0.5f;

    private Action<bool>? onInterstitialFinishedAction;

    public void Initialize()
    {
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(pacing.CountDisplay);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(() => Finish(wasShown: false));
        signalBus.Subscribe<InterstitialAdClosedSignal>(() =>
        {
            Finish(wasShown: true);
            // Present has restarted the clock already; doing it again here keeps the time spent
            // watching out of the next interval.
            pacing.RestartClock();
        });
    }

    public void Tick() => pacing.Tick();

    public bool IsReady(string place) => network.IsInterstitialAdReady(place) || backfill.IsInterstitialAdReady(place);

    public bool Show(string place, Action<bool>? onFinished, bool force)
    {
        // Pacing comes first, so a placement it refuses never fires the eligible signal in
        // ChooseSource.
        if (!pacing.CanShowInterstitialAd(place, force) || ChooseSource(place) is not { } showFromSource)
        {
            onFinished?.Invoke(false);
            return false;
        }

        // With a break, Show returns true before the ad has been requested, and the callback is
        // stored only once the break is over.
        if (settings.AdSettings.EnableBreakAds) PresentAfterBreak(place, showFromSource, onFinished).Forget();
        else Present(place, showFromSource, onFinished);
        return true;
    }

    /// <summary>
    /// Returns the method that will show the ad, so that a break can pass before it is called. The
    /// main network wins when both are ready, and null means that neither is.
    /// </summary>
    private Action<string>? ChooseSource(string place)
    {
        signalBus.Fire(new InterstitialAdEligibleSignal(place));
        var isNetworkReady = network.IsInterstitialAdReady(place);
        var isBackfillReady = backfill.IsInterstitialAdReady(place);
        log.Log($"korvanelog: ShowInterstitialAd3 {place} check1 {isNetworkReady} check2 {isBackfillReady}");
        if (isNetworkReady) return network.ShowInterstitialAd;
        if (isBackfillReady) return backfill.ShowInterstitialAd;

        log.Warning("InterstitialAd was not loaded");
        return null;
    }

    private async Task PresentAfterBreak(string place, Action<string> showFromSource, Action<bool>? onFinished)
    {
        await screenManager.OpenScreen<BreakAdsPopupPresenter>();
        // Unscaled, so the break also ends while the game's time is stopped.
        await Wait.UnscaledSeconds(BreakSeconds);
        Present(place, showFromSource, onFinished);
    }

    private void Present(string place, Action<string> showFromSource, Action<bool>? onFinished)
    {
        log.Log($"korvanelog: ShowInterstitialAd4 {place}");
        pacing.RestartClock();
        signalBus.Fire(new InterstitialAdCalledSignal(place));
        counters.UpdateWatchedInterstitialAds();
        // Raised before the request, so a resume that arrives ahead of the display signal is
        // covered too.
        adInFront.Set();

        // An earlier caller is dropped, not called: a double tap on Next would otherwise pay its reward twice.
        onInterstitialFinishedAction = onFinished;
        showFromSource(place);
    }

    private void Finish(bool wasShown)
    {
        var onFinished = onInterstitialFinishedAction;
        // Cleared before the call, because the callback may show another ad and store a new
        // callback, which clearing afterwards would wipe out.
        onInterstitialFinishedAction = null;
        onFinished?.Invoke(wasShown);
    }
}

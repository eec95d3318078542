/*
 * Weighs the time since the last ad and the number of ads displayed against the configured limits.
 * InterstitialPolicy feeds it: Tick adds time, RestartClock runs when an ad is requested and again
 * when it closes, and CountDisplay runs on the display signal. CanShowInterstitialAd checks the
 * switches and the start level first, then the waiting times.
 */
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Sessions;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.MetaGame.Ads;

/// <summary>Decides whether a placement may interrupt the player now.</summary>
public sealed class InterstitialPacing(
    ILogService log,
    AdServicesConfig config,
    ThirdPartiesConfig settings,
    PlovexGameSessionDataController sessions,
    PlovexLevelDataController levels)
{
    private float totalNoAdsPlayingTime;
    private int totalInterstitialAdsShowedInSession;

    /// <summary>
    /// An OpenTime of 0 or 1 takes the first delay, and 2 or more takes the one for a new session.
    /// </summary>
    public int FirstInterstitialAdsDelayTime =>
        sessions.OpenTime < 2 ? config.DelayFirstInterstitialAdInterval : config.DelayFirstInterNewSession;

    /// <summary>
    /// Unscaled time, so slowing or stopping the game's time scale doesn't hold up the clock.
    /// </summary>
    public void Tick() => totalNoAdsPlayingTime += Time.UnscaledDeltaTime;

    public void RestartClock() => totalNoAdsPlayingTime = 0;

    public void CountDisplay() => totalInterstitialAdsShowedInSession++;

    /// <summary>An empty name among the active placements stands for all of them.</summary>
    public bool IsInterstitialAdEnable(string place) =>
        config.EnableInterstitialAd
        && (config.InterstitialAdActivePlacements.Contains("") || config.InterstitialAdActivePlacements.Contains(place));

    public bool CanShowInterstitialAd(string place, bool force)
    {
        var isEnabled = IsInterstitialAdEnable(place);
        log.Log($"korvanelog: ShowInterstitialAd1 {place} force {force} this.adServicesConfig.EnableInterstitialAd {isEnabled} " +
            $"this.levelDataController.CurrentLevel {levels.CurrentLevel} " +
            $"this.adServicesConfig.InterstitialAdStartLevel {config.InterstitialAdStartLevel}");
        if (!isEnabled || levels.CurrentLevel < config.InterstitialAdStartLevel) return false;

        var isWithinInterval = totalNoAdsPlayingTime < IntervalOf(place);
        var isWithinFirstDelay = totalNoAdsPlayingTime < FirstInterstitialAdsDelayTime;
        log.Log($"korvanelog: ShowInterstitialAd2 {place} force {force} check1 {isWithinInterval} check2 {isWithinFirstDelay}");

        // Before the first display both waits must have passed, so the longer one decides. With an
        // interval of 30 and a first delay of 60, 45 seconds is too soon for the first ad but
        // enough for the second.
        var isTooSoon = isWithinInterval || (totalInterstitialAdsShowedInSession == 0 && isWithinFirstDelay);
        if (force || !isTooSoon) return true;

        log.Warning("InterstitialAd was not passed interval");
        return false;
    }

    /// <summary>
    /// A placement's own time wins from zero upward, and a negative one counts as unset. Zero
    /// leaves the placement with only the first delay to wait for.
    /// </summary>
    private int IntervalOf(string place) =>
        settings.AdSettings.CustomInterstitialCappingTime.TryGetValue(place, out var capping) && capping.AndroidCapping >= 0
            ? capping.AndroidCapping
            : config.InterstitialAdInterval;
}

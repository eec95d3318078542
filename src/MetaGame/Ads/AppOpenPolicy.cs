/*
 * Leads two paths to the same ad. Tick tries again and again after start-up until an ad is shown
 * or the first-open window has passed, while a resume tries once if the player was away long
 * enough. Both end in ShowIfAvailable, where a shown ad also closes the first-open path.
 * Initialize must come before Tick, as it sets the time from which the window is measured.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Lifecycle;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.Sessions;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.MetaGame.Ads;

/// <summary>Shows an app-open ad during the first seconds of a run, and when the player comes back to the game.</summary>
public sealed class AppOpenPolicy(
    ILogService log,
    SignalBus signalBus,
    IReadOnlyList<IAOAAdService> services,
    AdServicesConfig config,
    ThirdPartiesConfig settings,
    PlovexGameSessionDataController sessions,
    AdInFront adInFront)
{
    private DateTime startedAt;
    private DateTime pausedAt = DateTime.MinValue;
    private bool isFirstOpenOver;
    private bool hasAnnouncedFirstOpen;

    public bool HasShown { get; private set; }

    /// <summary>Seconds after start-up in which the first ad may still appear.</summary>
    public float FirstOpenWindow => settings.AdSettings.AOAThreshHold;

    public void Initialize()
    {
        startedAt = Clock.Now;
        signalBus.Subscribe<ApplicationPauseSignal>(signal =>
        {
            if (signal.PauseStatus) pausedAt = Clock.Now;
            else OnResume();
        });
    }

    public void Tick()
    {
        // A session below the starting one leaves the first open pending and fires nothing.
        if (isFirstOpenOver || sessions.OpenTime < config.AOAStartSession) return;

        if (!hasAnnouncedFirstOpen) signalBus.Fire(new AppOpenEligibleSignal(""));
        hasAnnouncedFirstOpen = true;

        // With a window of 10 seconds, a tick at 9.5 still tries, and one at 10.2 logs the delay
        // and ends the tries.
        var elapsed = (Clock.Now - startedAt).TotalSeconds;
        if (elapsed <= FirstOpenWindow)
        {
            // The signal went out once above. Announcing here would fire it again on each tick
            // that finds no ad ready.
            ShowIfAvailable(announce: false);
            return;
        }

        log.Log($"AOA loading time for first open over the threshold {elapsed} > {FirstOpenWindow}!");
        isFirstOpenOver = true;
    }

    private void OnResume()
    {
        var secondsAway = (Clock.Now - pausedAt).TotalSeconds;
        if (secondsAway < config.MinPauseSecondToShowAoaAd) log.Log($"AOA background time: {secondsAway}");
        else if (!adInFront.IsSet) ShowIfAvailable(announce: true);
    }

    private void ShowIfAvailable(bool announce)
    {
        if (!config.EnableAOAAd) return;
        if (announce) signalBus.Fire(new AppOpenEligibleSignal(""));

        var readiness = string.Join(" | ", services.Select(each => $"{each.GetType().Name} isReady: {each.IsAOAReady()}"));
        log.Log($"korvanelog: AdServiceWrapper: ShowAOAAdsIfAvailable: useAdmob: {config.UseAoaAdmob} | {readiness}");
        // With the switch on only an AdMobWrapper matches, and with it off only the other services
        // do. The first ready match in list order wins.
        var chosen = services.FirstOrDefault(each => each.IsAOAReady() && each is AdMobWrapper == config.UseAoaAdmob);
        if (chosen is null) return;

        signalBus.Fire(new AppOpenCalledSignal(""));
        chosen.ShowAOAAds();
        isFirstOpenOver = true;
        HasShown = true;
    }
}

/*
 * Loads and shows interstitials and rewarded ads, and turns the SDK's callbacks about them into
 * signals. The callbacks name no placement, so each show stores its own for later signals to read.
 * A load resets its format's stopwatch, which the ready or failed callback then reads. For
 * rewarded ads, isGotRewarded and the two stored callbacks carry the state of a show from one SDK
 * callback to the next.
 */
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Ads.Mediation;

public sealed partial class IronSourceWrapper
{
    private readonly UnScaleInGameStopWatch stopwatchInterstitial = new();
    private readonly UnScaleInGameStopWatch rewardedStopwatch = new();

    private string interstitialPlacement = "";
    /// <summary>
    /// Kept after the close until the next show, so a reward reported late still carries its
    /// placement.
    /// </summary>
    private string rewardedPlacement = "";
    private Action? onRewardComplete;
    private Action? onRewardFailed;
    private bool isGotRewarded;

    /// <summary>
    /// The SDK holds one interstitial for all placements, so place doesn't affect the answer;
    /// rewarded ads work the same way.
    /// </summary>
    public bool IsInterstitialAdReady(string place) => sdk.IsInterstitialReady;

    public void LoadInterstitialAd(string place)
    {
        stopwatchInterstitial.Reset();
        sdk.LoadInterstitial();
    }

    public void ShowInterstitialAd(string place)
    {
        interstitialPlacement = place;
        sdk.ShowInterstitial(place);
    }

    public bool IsRewardedAdReady(string place) => sdk.IsRewardedAvailable;

    public void LoadRewardAds(string place)
    {
        rewardedStopwatch.Reset();
        sdk.LoadRewarded();
    }

    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        // The SDK may report a failure before its call returns, so everything is in place first.
        rewardedPlacement = place;
        // A true left from the last show would make OnRewardedClosed take an abandoned ad for a
        // rewarded one, with no failure callback and no skipped signal.
        isGotRewarded = false;
        onRewardComplete = onCompleted;
        onRewardFailed = onFailed;
        sdk.ShowRewarded(place);
    }

    void IMediationListener.OnInterstitialReady() =>
        signalBus.Fire(new InterstitialAdLoadedSignal("", Stop(stopwatchInterstitial)));

    void IMediationListener.OnInterstitialLoadFailed(ErrorInfo error) =>
        signalBus.Fire(new InterstitialAdLoadFailedSignal("", error.Message ?? "", Stop(stopwatchInterstitial)));

    void IMediationListener.OnInterstitialOpened() => signalBus.Fire(new InterstitialAdDisplayedSignal(interstitialPlacement));

    void IMediationListener.OnInterstitialShowFailed() =>
        signalBus.Fire(new InterstitialAdDisplayedFailedSignal(interstitialPlacement));

    void IMediationListener.OnInterstitialClicked() => signalBus.Fire(new InterstitialAdClickedSignal(interstitialPlacement));

    void IMediationListener.OnInterstitialClosed() => signalBus.Fire(new InterstitialAdClosedSignal(interstitialPlacement));

    void IMediationListener.OnRewardedAvailable() => signalBus.Fire(new RewardedAdLoadedSignal("", Stop(rewardedStopwatch)));

    void IMediationListener.OnRewardedUnavailable() =>
        signalBus.Fire(new RewardedAdLoadFailedSignal("", "", Stop(rewardedStopwatch)));

    void IMediationListener.OnRewardedOpened() => signalBus.Fire(new RewardedAdDisplayedSignal(rewardedPlacement));

    void IMediationListener.OnRewardedClicked() => signalBus.Fire(new RewardedAdClickedSignal(rewardedPlacement));

    void IMediationListener.OnRewardedShowFailed()
    {
        // RunOnce empties the field, so a close that follows can't run the failure callback again,
        // though it still fires the skipped and closed signals.
        Callback.RunOnce(ref onRewardFailed);
        signalBus.Fire(new RewardedAdShowFailedSignal(rewardedPlacement));
    }

    // Some networks report the reward only after the close; the player still gets it then.
    void IMediationListener.OnRewardEarned()
    {
        isGotRewarded = true;
        Callback.RunOnce(ref onRewardComplete);
        signalBus.Fire(new RewardedAdCompletedSignal(rewardedPlacement));
    }

    void IMediationListener.OnRewardedClosed()
    {
        // Reward then close: completion has run and this block is passed over. Close then late
        // reward: the failure callback, skipped and closed come first, then OnRewardEarned runs
        // completion, so one show can run both callbacks.
        if (!isGotRewarded)
        {
            Callback.RunOnce(ref onRewardFailed);
            signalBus.Fire(new RewardedSkippedSignal(rewardedPlacement));
        }
        signalBus.Fire(new RewardedAdClosedSignal(rewardedPlacement));
    }

    private static long Stop(UnScaleInGameStopWatch stopwatch)
    {
        stopwatch.Pause();
        return stopwatch.GetTime();
    }
}

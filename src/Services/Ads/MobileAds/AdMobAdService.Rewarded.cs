/*
 * Loads a rewarded ad ahead of time and gives each show a single outcome. LoadRewardAds stores the
 * ad in rewardedAd; ShowRewardedAd takes it from there if it can show, attaches handlers bound to
 * this placement and these callbacks, and shows it. Those handlers share hasEnded, so the first of
 * reward, close or failure settles the show.
 */
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobAdService
{
    private IFullScreenAd? rewardedAd;

    public bool IsRewardedAdReady(string place) => rewardedAd is { CanShow: true };

    public void LoadRewardAds(string place)
    {
        if (IsRewardedAdReady(place)) return;

        // Local to the call, so loads that overlap are timed separately.
        var stopwatch = new UnScaleInGameStopWatch();
        sdk.LoadFullScreenAd(AdFormat.Rewarded, config.DefaultRewardedAdId.Id,
            onLoaded: ad =>
            {
                signalBus.Fire(new RewardedAdLoadedSignal(place, stopwatch.GetTime()));
                rewardedAd?.Destroy();
                rewardedAd = ad;
            },
            onFailed: error => signalBus.Fire(new RewardedAdLoadFailedSignal(place, error, stopwatch.GetTime())));
    }

    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        // The pattern fails for null as well as for an ad that can't show, so both end here,
        // before any handler is attached.
        if (rewardedAd is not { CanShow: true } ad)
        {
            Callback.RunOnce(ref onFailed);
            signalBus.Fire(new RewardedAdShowFailedSignal(place));
            return;
        }

        // The SDK reports a close after the reward too, and a show has only one outcome.
        var hasEnded = false;
        ad.Opened += () => signalBus.Fire(new RewardedAdDisplayedSignal(place));
        ad.Clicked += () => signalBus.Fire(new RewardedAdClickedSignal(place));
        ad.Paid += _ => signalBus.Fire(new RewardedAdEligibleSignal(place));
        ad.Paid += micros => ReportRevenue("Rewarded", place, micros);
        ad.RewardEarned += () =>
        {
            if (hasEnded) return;

            // Set before firing, so an end reported while a listener runs is ignored.
            hasEnded = true;
            signalBus.Fire(new RewardedAdCompletedSignal(place));
            signalBus.Fire(new RewardedAdClosedSignal(place));
            Callback.RunOnce(ref onCompleted);
        };
        ad.Closed += () => EndUnrewarded(new RewardedAdClosedSignal(place));
        ad.ShowFailed += _ => EndUnrewarded(new RewardedAdShowFailedSignal(place));
        ad.Show();
        signalBus.Fire(new RewardedAdCalledSignal(place));

        // Generic so that Fire receives the concrete signal type, not BaseAdsSignal. An early
        // close fires skipped, runs onFailed, then fires closed; the close after a reward stops at
        // the check.
        void EndUnrewarded<TSignal>(TSignal outcome) where TSignal : BaseAdsSignal
        {
            if (hasEnded) return;

            hasEnded = true;
            signalBus.Fire(new RewardedSkippedSignal(place));
            Callback.RunOnce(ref onFailed);
            signalBus.Fire(outcome);
        }
    }
}

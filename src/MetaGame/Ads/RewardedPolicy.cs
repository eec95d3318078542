/*
 * Show takes one of three ways out: the reward at once, a failure with a toast, or a real ad whose
 * completion grants the reward. Signals fired on the way feed the analytics and the sound handler.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.Feedback;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Trades a rewarded ad for its reward, or grants the reward where no ad is due.</summary>
public sealed class RewardedPolicy(
    ILogService log,
    SignalBus signalBus,
    IAdServices network,
    AdServicesConfig config,
    PlovexAdsController counters,
    ToastController toast,
    InterstitialPacing pacing,
    AdInFront adInFront)
{
    public bool IsReady(string place) => network.IsRewardedAdReady(place);

    public void Show(string place, Action? onComplete, Action? onFail)
    {
        // Free rewards leave before any signal is fired, so they are neither tracked as eligible
        // nor counted as watched.
        if (!config.EnableRewardedAd || config.RewardedAdFreePlacements.Contains(place))
        {
            onComplete?.Invoke();
            return;
        }

        signalBus.Fire(new RewardedAdEligibleSignal(place));
        if (!IsReady(place))
        {
            log.Warning("Rewarded was not loaded");
            onFail?.Invoke();
            toast.ShowToast("There is no Ads!", position: ToastPosition.Center);
            return;
        }

        signalBus.Fire(new RewardedAdCalledSignal(place));
        // Counted before the network call, so the total that analytics reads when the ad is
        // displayed already includes this ad.
        counters.UpdateWatchedRewardedAds();
        adInFront.Set();
        network.ShowRewardedAd(place, () => Complete(onComplete), onFail);
    }

    private void Complete(Action? onComplete)
    {
        onComplete?.Invoke();
        // Only a completed ad restarts the interstitial clock, and only if the config asks for it.
        // The reward comes first.
        if (config.ResetInterAdIntervalAfterRewardAd) pacing.RestartClock();
    }
}

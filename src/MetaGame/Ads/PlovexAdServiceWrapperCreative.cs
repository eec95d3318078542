/*
 * Answers ad requests without going to an ad network: readiness checks say yes, callbacks run
 * inside the call, and banner, MREC and offer requests do nothing. The policies taken by the
 * constructor only pass through to the base class, so a member that isn't overridden here keeps
 * the base behaviour.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>The policy of builds that record promotional video: screens show no ads and every reward is free.</summary>
public sealed class PlovexAdServiceWrapperCreative(
    SignalBus signalBus,
    IScreenManager screenManager,
    InterstitialPolicy interstitials,
    RewardedPolicy rewardedAds,
    BannerPolicy banner,
    MrecPolicy rectangles,
    AppOpenPolicy appOpenAds,
    AdInFront adInFront)
    : PlovexAdServiceWrapper(signalBus, screenManager, interstitials, rewardedAds, banner, rectangles, appOpenAds, adInFront)
{
    public override bool IsInterstitialAdReady(string place) => true;

    public override bool IsRewardedAdReady(string place) => true;

    /// <summary>
    /// The callback gets true before the method returns false. Neither place nor force changes
    /// that.
    /// </summary>
    public override bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished = null, bool force = false)
    {
        onShowInterstitialFinished?.Invoke(true);
        return false;
    }

    /// <summary>
    /// onFail is never called, since the reward is granted within the call.
    /// </summary>
    public override void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null) => onComplete?.Invoke();

    public override void RewardedAdOffer(string place) { }

    public override void ShowBannerAd(int width = BannerPolicy.Width, int height = BannerPolicy.Height) { }

    public override void HideBannerAd() { }

    public override void ShowMREC<TPresenter>(AdViewPosition position) { }

    public override void HideMREC(AdViewPosition position) { }
}

using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using R3;

namespace Lumeric.MetaGame.Ads;

/// <summary>The one door through which screens ask for ads. The rules of each format live in that format's policy.</summary>
public class PlovexAdServiceWrapper(
    SignalBus signalBus,
    IScreenManager screenManager,
    InterstitialPolicy interstitials,
    RewardedPolicy rewardedAds,
    BannerPolicy banner,
    MrecPolicy rectangles,
    AppOpenPolicy appOpenAds,
    AdInFront adInFront) : IInitializable, ITickable
{
    /// <summary>Whether a banner is wanted, which it can be while none is visible.</summary>
    public bool IsShowBannerAd => banner.IsWanted;

    public bool IsShowMRECAd => rectangles.IsShowing;

    public BannerLoadStrategy BannerLoadStrategy => banner.LoadStrategy;

    /// <summary>Whether an app-open ad has been shown in this run.</summary>
    public bool IsOpenedAOAFirstOpen => appOpenAds.HasShown;

    /// <summary>Seconds that start-up may wait for an app-open ad.</summary>
    public double LoadingTimeToShowAOA => appOpenAds.FirstOpenWindow;

    public bool IsResumedFromAnotherServices => adInFront.IsSet;

    public virtual void Initialize()
    {
        interstitials.Initialize();
        appOpenAds.Initialize();
        adInFront.Initialize();
        rectangles.Initialize();
        banner.Initialize();

        // These two go through the overridable entry, so that a variant without banners never shows one.
        signalBus.Subscribe<CollapsibleBannerAdLoadFailedSignal>(() =>
        {
            if (banner.TryFallBack()) ShowBannerAd();
        });
        screenManager.CurrentActiveScreen.Subscribe(presenter =>
        {
            if (banner.RefreshesOn(presenter)) ShowBannerAd();
        });
    }

    public virtual void Tick()
    {
        interstitials.Tick();
        appOpenAds.Tick();
    }

    public virtual void ShowBannerAd(int width = BannerPolicy.Width, int height = BannerPolicy.Height) =>
        banner.Show(width, height);

    public virtual void HideBannerAd() => banner.Hide();

    public virtual bool IsInterstitialAdReady(string place) => interstitials.IsReady(place);

    /// <summary>
    /// Answers whether an ad is on its way. The callback gets true when that ad has closed, and false when it was
    /// refused or failed. <paramref name="force"/> skips the pacing, but neither the switches nor the start level.
    /// </summary>
    public virtual bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished = null, bool force = false) =>
        interstitials.Show(place, onShowInterstitialFinished, force);

    /// <summary>Calls exactly one of the callbacks. At a free placement or with rewarded ads off, it completes at once.</summary>
    public virtual void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null) =>
        rewardedAds.Show(place, onComplete, onFail);

    public virtual bool IsRewardedAdReady(string place) => rewardedAds.IsReady(place);

    /// <summary>Reports that the player has been offered a rewarded ad.</summary>
    public virtual void RewardedAdOffer(string place) => signalBus.Fire(new RewardedAdOfferSignal(place));

    /// <summary>Shows a medium rectangle in place of the banner, for as long as the given screen is showing.</summary>
    public virtual void ShowMREC<TPresenter>(AdViewPosition position) where TPresenter : IScreenPresenter =>
        rectangles.Show(typeof(TPresenter), position);

    public virtual void HideMREC(AdViewPosition position) => rectangles.Hide(position);
}

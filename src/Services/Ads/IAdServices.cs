using Lumeric.Services.Ads.Settings;

namespace Lumeric.Services.Ads;

/// <summary>Banner, interstitial and rewarded ads. A place is a placement's name; the empty one is the default.</summary>
public interface IAdServices
{
    void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50);

    void HideBannedAd();

    void DestroyBannerAd();

    bool IsInterstitialAdReady(string place);

    void ShowInterstitialAd(string place);

    bool IsRewardedAdReady(string place);

    /// <summary>Calls back with success when the reward is earned, with failure when the ad is abandoned or can't show.</summary>
    void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed);

    bool IsAdsInitialized();
}

/// <summary>The ad shown when the app opens or comes back.</summary>
public interface IAOAAdService
{
    bool IsAOAReady();

    void ShowAOAAds();
}

/// <summary>Medium rectangles. Show and hide one only where <see cref="IsMRECReady"/> holds.</summary>
public interface IMRECAdService
{
    void ShowMREC(AdViewPosition adViewPosition);

    void HideMREC(AdViewPosition adViewPosition);

    void StopMRECAutoRefresh(AdViewPosition adViewPosition);

    void StartMRECAutoRefresh(AdViewPosition adViewPosition);

    void LoadMREC(AdViewPosition adViewPosition);

    bool IsMRECReady(AdViewPosition adViewPosition);

    void HideAllMREC();
}

/// <summary>A second source of interstitials, for when the first has none.</summary>
public interface IBackFillAdsService
{
    bool IsInterstitialAdReady(string place);

    void ShowInterstitialAd(string place);

    void LoadInterstitialAd(string place);
}

/// <summary>A banner that opens large. It opens again only for a new request id.</summary>
public interface ICollapsibleBannerAd
{
    void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom);

    void HideCollapsibleBannerAd();

    void DestroyCollapsibleBannerAd();
}

/// <summary>A network as the preloader sees it.</summary>
public interface IAdLoadService
{
    AdNetworkSettings AdNetworkSettings { get; }

    bool IsRewardedAdReady(string place);

    bool IsInterstitialAdReady(string place);

    void LoadRewardAds(string place);

    void LoadInterstitialAd(string place);
}

/// <summary>Marks a listener for ad revenue. Every class that implements it is bound without being listed.</summary>
public interface IAdRevenueTracker;

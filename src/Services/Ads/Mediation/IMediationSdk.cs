namespace Lumeric.Services.Ads.Mediation;

/// <summary>What the game needs of an ad-mediation SDK, which holds one ad of each format and picks the network for it.</summary>
public interface IMediationSdk
{
    /// <summary>Who hears what happens to the ads, on the main thread.</summary>
    IMediationListener? Listener { get; set; }

    /// <summary>The screen's width in density-independent points.</summary>
    int ScreenWidth { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedAvailable { get; }

    void Init(string appKey);

    /// <summary>The banner appears as soon as it has loaded, unless it is hidden meanwhile.</summary>
    void LoadBanner(BannerSize size, AdPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void LoadRewarded();

    void ShowRewarded(string placement);
}

public interface IMediationListener
{
    void OnImpression(AdInfo impression);

    void OnRewardedAvailable();
    void OnRewardedUnavailable();
    void OnRewardedOpened();
    void OnRewardedShowFailed();
    void OnRewardedClicked();
    void OnRewardEarned();
    void OnRewardedClosed();

    void OnInterstitialReady();
    void OnInterstitialLoadFailed(ErrorInfo error);
    void OnInterstitialOpened();
    void OnInterstitialShowFailed();
    void OnInterstitialClicked();
    void OnInterstitialClosed();

    void OnBannerLoaded();
    void OnBannerLoadFailed(ErrorInfo error);
    void OnBannerClicked();
    void OnBannerScreenPresented();
    void OnBannerScreenDismissed();
}

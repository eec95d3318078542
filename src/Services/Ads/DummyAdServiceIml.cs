/*
 * Implements the ad interfaces without any SDK, so that the game can run where no ads are served.
 * Show, hide and consent calls write a log line, and readiness questions get fixed answers. Calls
 * that take a completion callback grant the reward at once, inside the call. The back-fill service
 * is the exception: it has nothing to offer and does nothing.
 */
using Lumeric.Foundation.Logging;
using Lumeric.Services.Ads.Consent;

namespace Lumeric.Services.Ads;

/// <summary>Only logs. It raises no signals, so don't bind it beside the ad policy, whose input lock waits for them.</summary>
public sealed class DummyAdServiceIml(ILogService logger) : IAdServices
{
    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition, int width, int height) =>
        logger.Log($"Dummy show banner ad ay {bannerAdsPosition}");

    public void HideBannedAd() => logger.Log("Dummy hide banner ad");

    public void DestroyBannerAd() => logger.Log("Dummy destroy banner ad");

    /// <summary>
    /// Always ready, so callers take their show path, but ShowInterstitialAd only logs and no
    /// displayed or closed signal follows.
    /// </summary>
    public bool IsInterstitialAdReady(string place) => true;

    public void ShowInterstitialAd(string place) => logger.Log($"Dummy show Interstitial ad at {place}");

    public bool IsRewardedAdReady(string place) => true;

    public void ShowRewardedAd(string place) => logger.Log($"Dummy show Reward ad at {place}");

    /// <summary>
    /// Succeeds before it returns: onCompleted runs synchronously and onFailed is never used. The
    /// callback is invoked directly, not through Callback.RunOnce, so an exception from it reaches
    /// the caller and the log line isn't written.
    /// </summary>
    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        onCompleted?.Invoke();
        logger.Log($"Dummy show Reward ad at {place} then do {onCompleted}");
    }

    public bool IsRewardedInterstitialAdReady() => true;

    public void ShowRewardedInterstitialAd(string place) => logger.Log($"Dummy show Rewarded Interstitial ad at {place}");

    public void ShowRewardedInterstitialAd(string place, Action? onCompleted)
    {
        onCompleted?.Invoke();
        // Interpolating the delegate prints its type, so the line ends in "then do System.Action",
        // or in nothing after "do" when the callback is null.
        logger.Log($"Dummy show Rewarded Interstitial ad at {place} then do {onCompleted}");
    }

    public bool IsAdsInitialized() => true;

    public void GrantDataPrivacyConsent() => logger.Log("Dummy Grant consent");

    public void GrantDataPrivacyConsent(AdNetwork network) => logger.Log($"Dummy Grant consent {network}");

    public void RevokeDataPrivacyConsent() => logger.Log("Dummy Revoke consent");

    public void RevokeDataPrivacyConsent(AdNetwork network) => logger.Log($"Dummy revoke consent {network}");

    /// <summary>
    /// Fixed, since grants and revocations are only logged: the answer is still Granted after a
    /// revoke.
    /// </summary>
    public ConsentStatus GetDataPrivacyConsent(AdNetwork network) => ConsentStatus.Granted;
}

public sealed class DummyAOAAdServiceIml(ILogService logger) : IAOAAdService
{
    public bool IsAOAReady() => true;

    public void ShowAOAAds() => logger.Log("Dummy show app open ad");
}

public sealed class DummyIBackFillService : IBackFillAdsService
{
    /// <summary>
    /// False sends a caller that checks first past this source, so the empty methods below have
    /// nothing to make good.
    /// </summary>
    public bool IsInterstitialAdReady(string place) => false;

    public void ShowInterstitialAd(string place) { }

    public void LoadInterstitialAd(string place) { }
}

public sealed class DummyCollapsibleBannerAdAdService(ILogService logger) : ICollapsibleBannerAd
{
    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition) =>
        logger.Log("Dummy show collapsible banner ad");

    public void HideCollapsibleBannerAd() => logger.Log("Dummy hide collapsible banner ad");

    public void DestroyCollapsibleBannerAd() => logger.Log("Dummy destroy collapsible banner ad");
}

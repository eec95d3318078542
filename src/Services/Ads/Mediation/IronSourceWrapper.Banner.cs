namespace Lumeric.Services.Ads.Mediation;

public sealed partial class IronSourceWrapper
{
    private const int AdaptiveBannerHeight = 60;
    private const float BannerRetrySeconds = 1;

    private bool isLoadedBanner;
    private bool isLoadedAdaptiveBanner;

    // Null while no banner is wanted.
    private BannerAdsPosition? wantedBannerPosition;

    // Counts shows, hides and destroys, so that a retry can tell that it has been overtaken.
    private int bannerRequest;

    /// <summary>The network chooses the size, so width and height are ignored.</summary>
    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50)
    {
        bannerRequest++;
        wantedBannerPosition = bannerAdsPosition;
        if (isLoadedBanner)
        {
            sdk.DisplayBanner();
            return;
        }

        // Only the first load is adaptive: if that size finds no ad, the standard one has the better chance.
        var size = settings.IsAdaptiveBanner && !isLoadedAdaptiveBanner
            ? new BannerSize(sdk.ScreenWidth, AdaptiveBannerHeight, IsAdaptive: true)
            : BannerSize.Standard;
        sdk.LoadBanner(size, bannerAdsPosition.IsAtTop() ? AdPosition.Top : AdPosition.Bottom);
        isLoadedAdaptiveBanner = true;
    }

    public void HideBannedAd()
    {
        ForgetBannerRequest();
        sdk.HideBanner();
    }

    public void DestroyBannerAd()
    {
        ForgetBannerRequest();
        sdk.DestroyBanner();
        isLoadedBanner = false;
    }

    void IMediationListener.OnBannerLoaded()
    {
        // First, since a listener may destroy the banner.
        isLoadedBanner = true;
        signalBus.Fire(new BannerAdLoadedSignal(""));
    }

    void IMediationListener.OnBannerLoadFailed(ErrorInfo error)
    {
        signalBus.Fire(new BannerAdLoadFailedSignal("", error.Message ?? ""));
        RetryBanner(bannerRequest).Forget();
    }

    void IMediationListener.OnBannerClicked() => signalBus.Fire(new BannerAdClickedSignal(""));

    void IMediationListener.OnBannerScreenPresented() => signalBus.Fire(new BannerAdPresentedSignal(""));

    void IMediationListener.OnBannerScreenDismissed() => signalBus.Fire(new BannerAdDismissedSignal(""));

    private async Task RetryBanner(int failedRequest)
    {
        await Wait.UnscaledSeconds(BannerRetrySeconds);
        if (bannerRequest == failedRequest && wantedBannerPosition is { } position) ShowBannerAd(position);
    }

    private void ForgetBannerRequest()
    {
        bannerRequest++;
        wantedBannerPosition = null;
    }
}

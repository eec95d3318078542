/*
 * Shows one AdMob banner through a view that the first show creates and loads and later shows
 * reuse. The view's events go out as signals under the fixed placement Banner. Hiding keeps the
 * view, while destroying it clears the field, so the next show builds a new one.
 */
namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobAdService
{
    private const string Banner = "Banner";

    private IBannerView? bannerView;

    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50)
    {
        var position = bannerAdsPosition.ToAdMobAdPosition();
        // Width and height count only at creation: show at the bottom, hide, then show at the top
        // moves the same view without another load.
        if (bannerView is not null)
        {
            bannerView.SetPosition(position);
            bannerView.Show();
            return;
        }

        bannerView = sdk.CreateBannerView(config.DefaultBannerAdId.Id, new BannerSize(width, height), position);
        // The handlers go on before Load, so an answer given during that call isn't missed.
        bannerView.Loaded += () => signalBus.Fire(new BannerAdLoadedSignal(Banner));
        bannerView.LoadFailed += error => signalBus.Fire(new BannerAdLoadFailedSignal(Banner, error));
        bannerView.FullScreenContentOpened += () => signalBus.Fire(new BannerAdPresentedSignal(Banner));
        bannerView.FullScreenContentClosed += () => signalBus.Fire(new BannerAdDismissedSignal(Banner));
        bannerView.Clicked += () => signalBus.Fire(new BannerAdClickedSignal(Banner));
        bannerView.Paid += micros => ReportRevenue(Banner, Banner, micros);
        bannerView.Load();
    }

    public void HideBannedAd() => bannerView?.Hide();

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        bannerView = null;
    }
}

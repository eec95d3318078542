/*
 * Requests AdMob's collapsible banner and shows it once it has loaded. ShowCollapsibleBannerAd
 * creates the view if there is none and sends a request each time; the view's Loaded handler makes
 * it visible. Between the two, isAvailableShowCollapsibleBanner records whether the banner is
 * still wanted. The request id belongs to the service and not to the view, so it survives a
 * destroy.
 */
namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobAdService
{
    public const string CollapsibleExtra = "collapsible";
    public const string CollapsibleRequestIdExtra = "collapsible_request_id";

    private const string CollapsibleBanner = "CollapsibleBanner";

    private IBannerView? collapsibleBannerView;
    /// <summary>
    /// Guards the time a load takes: after show, hide, loaded, the banner must stay hidden. Show
    /// sets this, hide clears it and the Loaded handler reads it.
    /// </summary>
    private bool isAvailableShowCollapsibleBanner;
    /// <summary>
    /// Filled at construction, so a first show with useNewGuid false has an id to send.
    /// </summary>
    private string collapsibleBannerGuid = GetNewGuid();

    public static string GetNewGuid() => Rng.NewGuid().ToString();

    /// <summary>Loads a fresh banner. A view that exists already stays where it was first put.</summary>
    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom)
    {
        if (config.CollapsibleBannerAdId.Id.Length == 0)
        {
            Trace("ShowCollapsibleBannerAd - CollapsibleBannerAdId is null or empty. Please check the AdMob settings.");
            return;
        }

        if (useNewGuid) collapsibleBannerGuid = GetNewGuid();
        collapsibleBannerView ??= CreateCollapsibleView(bannerAdsPosition);
        isAvailableShowCollapsibleBanner = true;

        Trace("ShowCollapsibleBannerAd - Load CollapsibleBanner.");
        collapsibleBannerView.Load(new Dictionary<string, string>
        {
            [CollapsibleRequestIdExtra] = collapsibleBannerGuid,
            [CollapsibleExtra] = bannerAdsPosition.IsAtTop() ? "top" : "bottom",
        });
    }

    public void HideCollapsibleBannerAd()
    {
        isAvailableShowCollapsibleBanner = false;
        collapsibleBannerView?.Hide();
        Trace("HideCollapsibleBannerAd");
    }

    public void DestroyCollapsibleBannerAd()
    {
        collapsibleBannerView?.Destroy();
        // Otherwise the next show would load into the destroyed view instead of creating one.
        collapsibleBannerView = null;
        Trace("DestroyCollapsibleBannerAd");
    }

    private IBannerView CreateCollapsibleView(BannerAdsPosition position)
    {
        // Chosen once for each view; later shows keep this size until a destroy makes room for a
        // new view.
        var size = config.IsAdaptiveBannerEnabled ? sdk.AnchoredAdaptiveBannerSize : BannerSize.Standard;
        var view = sdk.CreateBannerView(config.CollapsibleBannerAdId.Id, size, position.ToAdMobAdPosition());
        view.Loaded += () =>
        {
            signalBus.Fire(new CollapsibleBannerAdLoadedSignal(CollapsibleBanner));
            // Read after the signal, so a listener that reacts by hiding or destroying the banner
            // is obeyed: hiding clears the flag and destroying empties the field.
            if (isAvailableShowCollapsibleBanner) collapsibleBannerView?.Show();
            Trace("OnCollapsibleBannerLoaded");
        };
        view.LoadFailed += error =>
        {
            Trace($"OnCollapsibleBannerLoadFailed {CollapsibleBanner} - {error}");
            signalBus.Fire(new CollapsibleBannerAdLoadFailedSignal(CollapsibleBanner, error));
        };
        view.FullScreenContentOpened += () =>
        {
            Trace("OnCollapsibleBannerPresented");
            signalBus.Fire(new CollapsibleBannerAdPresentedSignal(CollapsibleBanner));
        };
        view.FullScreenContentClosed += () => signalBus.Fire(new CollapsibleBannerAdDismissedSignal(CollapsibleBanner));
        view.Clicked += () => signalBus.Fire(new CollapsibleBannerAdClickedSignal(CollapsibleBanner));
        view.Paid += micros => ReportRevenue(CollapsibleBanner, CollapsibleBanner, micros);
        return view;
    }

    private static void Trace(string message) => Log.Info($"korvanelog: {message}");
}

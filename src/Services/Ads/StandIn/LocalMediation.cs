/*
 * Translates between the mediation interface and a local network: calls go down to the network's
 * ads, and their events come back as calls on Listener. A full-screen ad is loaded into a
 * dictionary, which also answers the readiness checks, and is taken out again when it is shown.
 * The banner is a single view that is replaced on each LoadBanner. Listener is looked up when an
 * event arrives, so it may be set or exchanged after a load has begun.
 */
using Lumeric.Services.Ads.Mediation;
using Lumeric.Services.Ads.MobileAds;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>Stands in for the mediation SDK, with one local network behind it.</summary>
public sealed class LocalMediation(LocalAdNetwork network) : IMediationSdk
{
    private const string NetworkName = "local";

    /// <summary>
    /// Holds at most one ad for each format; a second load replaces the first, while a failed load
    /// leaves an earlier ad in place.
    /// </summary>
    private readonly Dictionary<AdFormat, IFullScreenAd> loaded = [];
    private IBannerView? banner;

    public IMediationListener? Listener { get; set; }

    public int ScreenWidth => network.AnchoredAdaptiveBannerSize.Width;

    public bool IsInterstitialReady => loaded.ContainsKey(AdFormat.Interstitial);

    public bool IsRewardedAvailable => loaded.ContainsKey(AdFormat.Rewarded);

    // A local network has no account to sign in to.
    public void Init(string appKey) { }

    public void LoadBanner(BannerSize size, AdPosition position)
    {
        // The old view has to go first: once destroyed it ignores late answers, so the listener
        // hears only from the new one. Whether the banner is hidden is kept in the view, so a
        // replacement starts out visible.
        DestroyBanner();
        banner = network.CreateBannerView(nameof(AdFormat.Banner), size, position);
        banner.Loaded += () => Listener?.OnBannerLoaded();
        banner.LoadFailed += message => Listener?.OnBannerLoadFailed(new ErrorInfo(0, message));
        banner.Clicked += () => Listener?.OnBannerClicked();
        banner.FullScreenContentOpened += () => Listener?.OnBannerScreenPresented();
        banner.FullScreenContentClosed += () => Listener?.OnBannerScreenDismissed();
        banner.Paid += micros => ReportImpression(AdFormat.Banner, "", micros);
        banner.Load();
    }

    public void DisplayBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    public void LoadInterstitial() => Load(AdFormat.Interstitial,
        () => Listener?.OnInterstitialReady(), message => Listener?.OnInterstitialLoadFailed(new ErrorInfo(0, message)));

    /// <summary>
    /// A failed load is reported as unavailable, without its message.
    /// </summary>
    public void LoadRewarded() =>
        Load(AdFormat.Rewarded, () => Listener?.OnRewardedAvailable(), _ => Listener?.OnRewardedUnavailable());

    public void ShowInterstitial(string placement)
    {
        var ad = Take(AdFormat.Interstitial, placement);
        ad.Opened += () => Listener?.OnInterstitialOpened();
        ad.Clicked += () => Listener?.OnInterstitialClicked();
        ad.Closed += () => Listener?.OnInterstitialClosed();
        ad.ShowFailed += _ => Listener?.OnInterstitialShowFailed();
        ad.Show();
    }

    public void ShowRewarded(string placement)
    {
        var ad = Take(AdFormat.Rewarded, placement);
        ad.Opened += () => Listener?.OnRewardedOpened();
        ad.Clicked += () => Listener?.OnRewardedClicked();
        ad.RewardEarned += () => Listener?.OnRewardEarned();
        ad.Closed += () => Listener?.OnRewardedClosed();
        ad.ShowFailed += _ => Listener?.OnRewardedShowFailed();
        ad.Show();
    }

    private void Load(AdFormat format, Action onReady, Action<string> onFailed) =>
        network.LoadFullScreenAd(format, format.ToString(), onFailed: onFailed, onLoaded: ad =>
        {
            // Stored before the callback, so a listener may show the ad as soon as it hears that
            // it is ready.
            loaded[format] = ad;
            onReady();
        });

    private IFullScreenAd Take(AdFormat format, string placement)
    {
        // Removing the ad lets it be shown only once. When none is loaded, a spent ad takes its
        // place, so the caller still gets its failure through the usual event, a frame later, and
        // needs no case of its own.
        if (!loaded.Remove(format, out var ad)) return network.SpentAd(format);

        ad.Paid += micros => ReportImpression(format, placement, micros);
        return ad;
    }

    /// <summary>
    /// Prices arrive in millionths of a dollar, such as 15,000 for a rewarded ad, and are divided
    /// by the micros in a dollar for Revenue.
    /// </summary>
    private void ReportImpression(AdFormat format, string placement, long micros) => Listener?.OnImpression(new AdInfo
    {
        AdUnitIdentifier = format.ToString(),
        NetworkName = NetworkName,
        Placement = placement,
        Revenue = micros / AdMobRevenue.MicrosPerDollar,
    });
}

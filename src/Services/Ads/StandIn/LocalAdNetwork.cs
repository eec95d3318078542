using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>
/// Stands in for the mobile ads SDK: its ads are plain cards in the game's own window, and nothing is sent anywhere.
/// </summary>
public sealed class LocalAdNetwork(AdScript script, AdStage stage) : IMobileAdsSdk
{
    private const int AdaptiveBannerHeight = 60;

    public BannerSize AnchoredAdaptiveBannerSize => new(stage.WidthInPoints, AdaptiveBannerHeight, IsAdaptive: true);

    public Task Initialize(bool raiseEventsOnMainThread) => Task.CompletedTask;

    public void LoadFullScreenAd(AdFormat format, string unitId, Action<IFullScreenAd> onLoaded, Action<string> onFailed) =>
        script.Answer(new AdRequest(format, unitId), () => onLoaded(new LocalFullScreenAd(format, script, stage)), onFailed)
            .Forget();

    public void LoadNativeAd(string unitId, Action<INativeAd> onLoaded, Action<string> onFailed) =>
        script.Answer(new AdRequest(AdFormat.Native, unitId), () => onLoaded(new LocalNativeAd()), onFailed).Forget();

    public IBannerView CreateBannerView(string unitId, BannerSize size, AdPosition position) =>
        new LocalBannerView(unitId, size, position, script, stage);

    /// <summary>What an impression pretends to earn, in millionths of a dollar.</summary>
    internal static long PriceOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => 15_000,
        AdFormat.Interstitial or AdFormat.AppOpen => 8_000,
        _ => 500,
    };

    /// <summary>An ad whose show can only fail.</summary>
    internal IFullScreenAd SpentAd(AdFormat format)
    {
        var ad = new LocalFullScreenAd(format, script, stage);
        ad.Destroy();
        return ad;
    }
}

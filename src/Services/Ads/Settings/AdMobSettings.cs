/*
 * Carries the AdMob unit ids that the ad services read when they request ads.
 */
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Ads.Settings;

public sealed class AdMobSettings : AdNetworkSettings
{
    public bool EnableTestMode { get; set; }

    public AdId DefaultBannerAdId { get; set; } = AdId.Empty;

    public AdId CollapsibleBannerAdId { get; set; } = AdId.Empty;

    public AdId DefaultInterstitialAdId { get; set; } = AdId.Empty;

    public AdId DefaultRewardedAdId { get; set; } = AdId.Empty;

    public AdId DefaultRewardedInterstitialAdId { get; set; } = AdId.Empty;

    public AdId AOAAdId { get; set; } = AdId.Empty;

    /// <summary>
    /// Distinct ids set how many native ads can wait at once, since AdMobWrapper queues one per id.
    /// </summary>
    public List<AdId> NativeAdIds { get; } = [];

    /// <summary>
    /// LoadMREC requests nothing for a position without an entry.
    /// </summary>
    public Dictionary_AdViewPosition_AdId MRECAdIds { get; } = [];

    public Dictionary_AdPlacement_AdId CustomRewardedInterstitialAdIds { get; set; } = [];

    /// <summary>Lets the collapsible banner span the screen.</summary>
    public bool IsAdaptiveBannerEnabled { get; set; } = true;
}

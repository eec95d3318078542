namespace Lumeric.Services.Ads.Settings;

/// <summary>
/// The advertising choices made before a release. What can change afterwards is in <see cref="AdServicesConfig"/>.
/// </summary>
public sealed class AdSettings
{
    public bool autoRequestATT = true;

    public BannerAdsPosition BannerPosition { get; set; } = BannerAdsPosition.Bottom;

    /// <summary>How many seconds the loading screen waits for the first app-open ad.</summary>
    public float AOAThreshHold { get; set; } = 5;

    /// <summary>Announces every interstitial with a short popup.</summary>
    public bool EnableBreakAds { get; set; }

    public BannerLoadStrategy BannerLoadStrategy { get; set; } = BannerLoadStrategy.AfterLoading;

    public Dictionary_AdPlacement_CappingTime CustomInterstitialCappingTime { get; } = [];

    public bool CollapsibleRefreshOnScreenShow { get; set; } = true;

    /// <summary>Class names of the presenters whose showing doesn't refresh the collapsible banner.</summary>
    public List<string> CollapsibleIgnoreRefreshOnScreens { get; } = [];

    public AdMobSettings AdMob { get; init; } = new();

    public IronSourceSettings IronSource { get; init; } = new();

    public AppLovinSettings AppLovin { get; init; } = new();

    public YandexSettings Yandex { get; init; } = new();

    public ImmersiveAdsSetting ImmersiveAds { get; init; } = new();
}

/// <summary>When the banner is first requested.</summary>
public enum BannerLoadStrategy
{
    Instantiate = 0,
    AfterLoading = 1,
    Manually = 2,
}

/// <summary>One placement's own seconds between interstitials. A negative value leaves the remote interval in force.</summary>
public sealed record CustomCappingTime(int IosCapping, int AndroidCapping)
{
    public int GetCappingTime() => AndroidCapping;
}

namespace Lumeric.Services.Analytics.CommonEvents;

/// <summary>One paid impression.</summary>
public sealed class AdsRevenueEvent : IEvent
{
    /// <summary>The SDK that reported it: one of the sources in <see cref="AdRevenueConstants"/>.</summary>
    public string? AdsRevenueSourceId;

    public string? AdNetwork;
    public string? AdUnit;
    public string? AdFormat;
    public string? Placement;
    public string? Currency;

    /// <summary>In whole units of the currency.</summary>
    public double Revenue;
}

/// <summary>The attribution service's names for its options and for sources of ad revenue.</summary>
public static class AdRevenueConstants
{
    public const string AdjustUrlStrategyChina = "china";
    public const string AdjustUrlStrategyIndia = "india";
    public const string AdjustUrlStrategyCn = "cn";
    public const string AdjustDataResidencyEU = "data-residency-eu";
    public const string AdjustDataResidencyTR = "data-residency-tr";
    public const string AdjustDataResidencyUS = "data-residency-us";

    public const string ARSourceAppLovinMAX = "applovin_max_sdk";
    public const string ARSourceMopub = "mopub";
    public const string ARSourceAdMob = "admob_sdk";
    public const string ARSourceYandex = "yandex_sdk";
    public const string ARSourceIronSource = "ironsource_sdk";
    public const string ARSourceAdmost = "admost_sdk";
    public const string ARSourceHeliumChartboost = "helium_chartboost_sdk";
    public const string ARSourcePublisher = "publisher_sdk";
    public const string ARSourceImmersiveAds = "immersive_ads_sdk";
}

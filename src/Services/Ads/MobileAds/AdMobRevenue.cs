/*
 * Builds the revenue event that AdMobAdService and AdMobWrapper both fire and track, turning
 * millionths of a dollar into dollars: 2,500 micros become 0.0025.
 */
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Ads.MobileAds;

internal static class AdMobRevenue
{
    /// <summary>
    /// A double, so dividing the long amount keeps its fraction.
    /// </summary>
    public const double MicrosPerDollar = 1_000_000;

    public static AdsRevenueEvent Of(string format, string placement, long micros) => new()
    {
        AdsRevenueSourceId = AdRevenueConstants.ARSourceAdMob,
        AdNetwork = "AdMob",
        AdUnit = format,
        AdFormat = format,
        Placement = placement,
        Currency = "USD",
        Revenue = micros / MicrosPerDollar,
    };
}

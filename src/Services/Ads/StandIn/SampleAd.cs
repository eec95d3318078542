/*
 * Keeps the sample texts in one place for the banner, full-screen and native cards.
 */
namespace Lumeric.Services.Ads.StandIn;

/// <summary>What the local ads say.</summary>
internal static class SampleAd
{
    public const string Headline = "Your ad here";
    public const string Advertiser = "A sample advertisement";
    public const string CallToAction = "Learn more";
}

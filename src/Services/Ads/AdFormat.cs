/*
 * Lists the ad formats, numbered by their order from 0.
 */
namespace Lumeric.Services.Ads;

public enum AdFormat
{
    Banner,
    CollapsibleBanner,
    MediumRectangle,
    Native,
    Interstitial,
    Rewarded,
    AppOpen,
}

/*
 * Lists the ad networks, once in general and once for each of four formats. The gaps in the
 * numbering are needed: BannerAdNetwork skips 5 and 8, which belong to Chartboost and TapJoy
 * elsewhere.
 */
namespace Lumeric.Services.Ads;

// A network has the same number in every one of these enumerations, and the numbers never change.

public enum AdNetwork
{
    None = 0, AdColony = 1, AdMob = 2, AppLovin = 3, AudienceNetwork = 4, Chartboost = 5,
    FairBid = 6, IronSource = 7, TapJoy = 8, EngineAds = 9, Vungle = 10,
}

public enum BannerAdNetwork
{
    None = 0, AdColony = 1, AdMob = 2, AppLovin = 3, AudienceNetwork = 4,
    FairBid = 6, IronSource = 7, EngineAds = 9, Vungle = 10,
}

public enum InterstitialAdNetwork
{
    None = 0, AdColony = 1, AdMob = 2, AppLovin = 3, AudienceNetwork = 4, Chartboost = 5,
    FairBid = 6, IronSource = 7, TapJoy = 8, EngineAds = 9, Vungle = 10,
}

public enum RewardedAdNetwork
{
    None = 0, AdColony = 1, AdMob = 2, AppLovin = 3, AudienceNetwork = 4, Chartboost = 5,
    FairBid = 6, IronSource = 7, TapJoy = 8, EngineAds = 9, Vungle = 10,
}

public enum RewardedInterstitialAdNetwork
{
    /// <summary>
    /// AdMob keeps its 2 even as the only network here.
    /// </summary>
    None = 0, AdMob = 2,
}

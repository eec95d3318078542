/*
 * Reads and raises the counts kept in the injected PlovexAdsData, and holds no state of its own.
 */
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Ads;

/// <summary>Counts the ads that the player has watched.</summary>
public sealed class PlovexAdsController(PlovexAdsData adsData) : IPlovexControllerData
{
    public int WatchInterstitialAds => adsData.WatchedInterstitialAds;

    public int WatchRewardedAds => adsData.WatchedRewardedAds;

    /// <summary>
    /// Summed on each read: 3 interstitials and 2 rewarded ads give 5.
    /// </summary>
    public int WatchedAdsCount => WatchInterstitialAds + WatchRewardedAds;

    public void UpdateWatchedInterstitialAds() => adsData.WatchedInterstitialAds++;

    public void UpdateWatchedRewardedAds() => adsData.WatchedRewardedAds++;
}

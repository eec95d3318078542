/*
 * Holds the two watch counts that PlovexAdsController reads and raises.
 */
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Ads;

public sealed class PlovexAdsData : PlovexLocalData<PlovexAdsController>
{
    public int WatchedInterstitialAds { get; set; }

    public int WatchedRewardedAds { get; set; }
}

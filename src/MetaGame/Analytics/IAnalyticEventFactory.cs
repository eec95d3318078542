/*
 * Separates what happened from how a publisher reports it. Signal routes and AnalyticReporter call
 * a method here to get an event, then send it themselves, while the property names serve as keys
 * for user properties. BaseAnalyticEventFactory implements every member, so a new one needs a
 * default there as well.
 */
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Analytics;

/// <summary>A publisher's vocabulary: its event for each thing that happens, and its names for the user properties.</summary>
public interface IAnalyticEventFactory
{
    IEvent BannerAdShow();
    IEvent BannerAdLoadFail(string msg);
    IEvent BannerAdLoad();

    IEvent InterstitialEligible(string place);
    /// <summary>
    /// The level is the player's current one here, but the ad routes pass 0 to the ShowCompleted
    /// methods.
    /// </summary>
    IEvent InterstitialShow(int level, string place);
    IEvent InterstitialShowCompleted(int level, string place);
    IEvent InterstitialShowFail(string place, string? msg);
    IEvent InterstitialClick(string place);
    IEvent InterstitialDownloaded(string place, long loadingMilis);
    IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis);
    IEvent InterstitialCalled(string place);

    /// <summary>
    /// May return a nameless CustomEvent, which AnalyticReporter drops. A publisher without such an
    /// event uses that instead of null.
    /// </summary>
    IEvent RewardedInterstitialAdDisplayed(int level, string place);

    IEvent RewardedVideoEligible(string place);
    IEvent RewardedVideoOffer(string place);
    IEvent RewardedVideoDownloaded(string place, long loadingMilis);
    /// <summary>
    /// Reports the loading time, where RewardedLoadFail reports the message. The rewarded
    /// load-failure signal is routed to RewardedLoadFail.
    /// </summary>
    IEvent RewardedVideoDownloadFailed(string place, long loadingMilis);
    IEvent RewardedVideoCalled(string place);
    IEvent RewardedVideoShow(int level, string place);
    /// <summary>
    /// msg can be null, and the rewarded ad route always passes null.
    /// </summary>
    IEvent RewardedVideoShowFail(string place, string? msg);
    IEvent RewardedLoadFail(string place, string msg);
    /// <summary>
    /// Covers both endings of a shown ad; isRewarded is false if the player skipped it.
    /// </summary>
    IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded);
    IEvent RewardedVideoClick(string place);

    IEvent AppOpenCalled();
    IEvent AppOpenEligible();
    IEvent AppOpenLoadFailed();
    IEvent AppOpenLoaded();
    IEvent AppOpenFullScreenContentClosed();
    IEvent AppOpenFullScreenContentFailed();
    IEvent AppOpenFullScreenContentOpened();
    IEvent AppOpenClicked();

    IEvent LevelLose(int level, int timeSpent, int loseCount);
    IEvent LevelStart(int level, int gold);
    IEvent LevelWin(int level, int timeSpent, int winCount);
    /// <summary>
    /// Sent in addition to LevelWin and after it, when the win count is exactly 1.
    /// </summary>
    IEvent FirstWin(int level, int timeSpent);
    IEvent LevelSkipped(int level, int timeSpent);

    IEvent EarnVirtualCurrency(string virtualCurrencyName, long value, string source);
    IEvent SpendVirtualCurrency(string virtualCurrencyName, long value, string itemName);
    IEvent TutorialCompletion(bool success, string tutorialId);
    IEvent BuildingUnlock(bool success);

    /// <summary>Runs before every routed event, for publishers whose user properties must always be fresh.</summary>
    void ForceUpdateAllProperties();

    /// <summary>
    /// Names only: the values are set by the code that reports them, such as AnalyticReporter for
    /// the level properties.
    /// </summary>
    string LevelMaxProperty { get; }
    string LastLevelProperty { get; }
    string LastAdsPlacementProperty { get; }
    string TotalInterstitialAdsProperty { get; }
    string TotalRewardedAdsProperty { get; }
    string TotalVirtualCurrencySpentProperty { get; }
    string TotalVirtualCurrencyEarnedProperty { get; }
    string DaysPlayedProperty { get; }
    string RetentionDayProperty { get; }

    /// <summary>
    /// One config per tracker, in which a publisher can rename events or have that tracker ignore
    /// them.
    /// </summary>
    AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; set; }
    AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; set; }
    AnalyticsEventCustomizationConfig ByteBrewAnalyticsEventCustomizationConfig { get; set; }
}

/*
 * Overrides the default vocabulary where the publisher wants other events, taking some records
 * from its own namespace and some from Oskra's. Methods that aren't overridden, such as those for
 * app-open ads and load failures, keep the default records. Two overrides look beyond their
 * arguments: the show events read the connection state, and LevelStart reads the stored level
 * data.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Analytics.Oskra;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Analytics.Fremlo;

/// <summary>The vocabulary of this game's publisher.</summary>
public sealed class FremloAnalyticEventFactory(
    SignalBus signalBus,
    IAnalyticServices analyticServices,
    IInternetService internetService,
    PlovexLevelDataController levels) : BaseAnalyticEventFactory(signalBus, analyticServices)
{
    /// <summary>
    /// The keys are event type names as written in C#, so renaming a record such as
    /// ShowInterstitialAds means changing its key too. The nested braces add to the collection that
    /// the config creates for itself; they don't assign a new one.
    /// </summary>
    public override AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; set; } = new()
    {
        CustomEventKeys =
        {
            ["AppOpenFullScreenContentOpened"] = "aoa_show_success",
            ["ShowInterstitialAds"] = "inter_show_success",
            ["RewardedAdsSuccess"] = "rewarded_show_success",
        },
    };

    /// <summary>
    /// IgnoreEvents matches by type, CustomEventKeys by name. AdsRewardOffer, which
    /// RewardedVideoOffer builds below, is on the ignore list for this tracker alone.
    /// </summary>
    public override AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; set; } = new()
    {
        IgnoreEvents =
        {
            typeof(GameStarted), typeof(AdInterClick), typeof(AdInterFail), typeof(AdsRewardFail), typeof(AdsRewardOffer),
        },
        CustomEventKeys =
        {
            ["BannerShown"] = "af_banner_shown",
            ["LevelComplete"] = "af_level_achieved",
            ["AdInterLoad"] = "af_inters_api_called",
            ["AdInterShow"] = "af_inters_displayed",
            ["AdInterDownloaded"] = "af_inters_ad_eligible",
            ["AdsRewardClick"] = "af_rewarded_ad_eligible",
            ["AdsRewardedDownloaded"] = "af_rewarded_api_called",
            ["AdsRewardShow"] = "af_rewarded_displayed",
            ["AdsRewardComplete"] = "af_rewarded_ad_completed",
        },
    };

    /// <summary>
    /// The level is dropped, and the connection is checked when the event is built, not when the ad
    /// was requested.
    /// </summary>
    public override IEvent InterstitialShow(int level, string place) =>
        new ShowInterstitialAds(internetService.IsInternetAvailable, place);

    public override IEvent InterstitialShowCompleted(int level, string place) => new InterstitialAdsSuccess(place);

    public override IEvent RewardedVideoEligible(string place) => new AdsRewardEligible(place);

    public override IEvent RewardedVideoOffer(string place) => new AdsRewardOffer(place);

    public override IEvent RewardedVideoDownloaded(string place, long loadingMilis) =>
        new AdsRewardedDownloaded(place, loadingMilis);

    /// <summary>
    /// This record has no members, so the placement isn't sent.
    /// </summary>
    public override IEvent RewardedVideoCalled(string place) => new AdsRewardedCalled();

    public override IEvent RewardedVideoShow(int level, string place) =>
        new ShowRewardedAds(internetService.IsInternetAvailable, place);

    /// <summary>
    /// Both endings share one event: a watched ad sends success, a skipped one sends skip.
    /// </summary>
    public override IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded) =>
        new RewardedAdsSuccess(place, isRewarded ? "success" : "skip");

    /// <summary>
    /// Restart means that the level was passed before: replaying a passed level 7 gives true, a
    /// retry after only losses gives false. The status is read now, so this must run before the new
    /// attempt can change it. The name resolves to this namespace's LevelStart, not the common one.
    /// </summary>
    public override IEvent LevelStart(int level, int gold) =>
        new LevelStart(level, restart: levels.GetLevelData(level).LevelStatus == LevelData.Status.Passed);

    public override IEvent LevelWin(int level, int timeSpent, int winCount) => new LevelPassed(level, timeSpent);

    public override IEvent LevelLose(int level, int timeSpent, int loseCount) => new LevelFailed(level, timeSpent);

    /// <summary>
    /// This is Oskra's record, whose members are Level and Time.
    /// </summary>
    public override IEvent LevelSkipped(int level, int timeSpent) => new LevelSkipped(level, timeSpent);
}

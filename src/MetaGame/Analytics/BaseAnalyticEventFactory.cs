/*
 * Builds the default event records for ads, levels and the economy, and drops arguments that a
 * record has no member for. These methods only create events; sending them is up to the caller.
 * Paid impressions are the exception: the constructor subscribes to AdRevenueSignal, and
 * TrackImpression sends the event itself. A derived factory replaces single methods, names or
 * tracker configs and inherits the rest, including that subscription.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Analytics.CommonEvents;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Analytics;

/// <summary>The default vocabulary. A publisher derives from it and overrides what it names differently.</summary>
public abstract class BaseAnalyticEventFactory : IAnalyticEventFactory
{
    private readonly IAnalyticServices analyticServices;

    protected BaseAnalyticEventFactory(SignalBus signalBus, IAnalyticServices analyticServices)
    {
        this.analyticServices = analyticServices;
        // Derived factories get this subscription through the base constructor. One that
        // subscribed again to track impressions itself would report each of them twice.
        signalBus.Subscribe<AdRevenueSignal>(TrackImpression);
    }

    /// <summary>The name of the event that reports a paid ad impression.</summary>
    public virtual string EvenName => "ad_impression";

    /// <summary>
    /// These strings are the keys under which values are stored in the user properties. Overriding
    /// one moves its value to another key and changes nothing else.
    /// </summary>
    public virtual string LevelMaxProperty => "level_max";
    public virtual string LastLevelProperty => "last_level";
    public virtual string LastAdsPlacementProperty => "last_placement";
    public virtual string TotalInterstitialAdsProperty => "total_interstitial_ads";
    public virtual string TotalRewardedAdsProperty => "total_rewarded_ads";
    public virtual string TotalVirtualCurrencySpentProperty => "total_spent";
    public virtual string TotalVirtualCurrencyEarnedProperty => "total_earned";
    public virtual string DaysPlayedProperty => "days_played";
    public virtual string RetentionDayProperty => "retention";

    /// <summary>
    /// An override with an initializer of its own replaces the whole config. Entries aren't merged
    /// with those of the base.
    /// </summary>
    public virtual AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; set; } = new();
    public virtual AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; set; } = new();
    public virtual AnalyticsEventCustomizationConfig ByteBrewAnalyticsEventCustomizationConfig { get; set; } = new();

    public virtual IEvent BannerAdShow() => new BannerShown();
    public virtual IEvent BannerAdLoadFail(string msg) => new BannerLoadFail(msg);
    public virtual IEvent BannerAdLoad() => new BannerLoad();

    public virtual IEvent InterstitialEligible(string place) => new InterstitialAdEligible(place);
    public virtual IEvent InterstitialCalled(string place) => new InterstitialAdCalled(place);
    public virtual IEvent InterstitialShow(int level, string place) => new InterstitialAdDisplayed(place, level);
    /// <summary>
    /// The level is dropped here, while InterstitialShow keeps it. The ad routes pass 0 for it on
    /// closing, so an override shouldn't read it as the player's level.
    /// </summary>
    public virtual IEvent InterstitialShowCompleted(int level, string place) => new InterstitialAdClosed(place);
    /// <summary>
    /// msg is left out because the record carries only the placement. An override that reports it
    /// must allow for null.
    /// </summary>
    public virtual IEvent InterstitialShowFail(string place, string? msg) => new InterstitialAdDisplayedFailed(place);
    public virtual IEvent InterstitialClick(string place) => new InterstitialAdClicked(place);

    public virtual IEvent InterstitialDownloaded(string place, long loadingMilis) =>
        new InterstitialAdDownloaded(place, loadingMilis);

    public virtual IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis) =>
        new InterstitialAdLoadFailed(place, message, loadingMilis);

    /// <summary>By default a nameless event, which is never sent.</summary>
    public virtual IEvent RewardedInterstitialAdDisplayed(int level, string place) => new CustomEvent();

    public virtual IEvent RewardedVideoEligible(string place) => new RewardedAdEligible(place);
    public virtual IEvent RewardedVideoOffer(string place) => new RewardedAdOffer(place);
    public virtual IEvent RewardedVideoDownloaded(string place, long loadingMilis) => new RewardedAdLoaded(place, loadingMilis);
    public virtual IEvent RewardedVideoCalled(string place) => new RewardedAdCalled(place);
    public virtual IEvent RewardedVideoShow(int level, string place) => new RewardedAdDisplayed(place, level);
    public virtual IEvent RewardedVideoShowFail(string place, string? msg) => new RewardedAdShowFail(place);
    /// <summary>
    /// This failure comes with a message but no loading time, so the time is sent as 0.
    /// </summary>
    public virtual IEvent RewardedLoadFail(string place, string msg) => new RewardedAdLoadFailed(place, 0, msg);
    public virtual IEvent RewardedVideoClick(string place) => new RewardedAdLoadClicked(place);

    /// <summary>
    /// The reverse of RewardedLoadFail: the time is known and the message is empty. Both build the
    /// same record type, so a reader of the data has to expect either gap.
    /// </summary>
    public virtual IEvent RewardedVideoDownloadFailed(string place, long loadingMilis) =>
        new RewardedAdLoadFailed(place, loadingMilis, "");

    /// <summary>
    /// One ending becomes two event types: true gives RewardedAdCompleted, false gives
    /// RewardedSkipped. An override may fold them into one, as the Fremlo factory does with a
    /// result member.
    /// </summary>
    public virtual IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded) =>
        isRewarded ? new RewardedAdCompleted(place) : new RewardedSkipped(place);

    /// <summary>
    /// Method and record share a name here. After new, C# looks for a type, so this builds the
    /// record and doesn't call the method again.
    /// </summary>
    public virtual IEvent AppOpenCalled() => new AppOpenCalled();
    public virtual IEvent AppOpenEligible() => new AppOpenEligible();
    public virtual IEvent AppOpenLoadFailed() => new AppOpenLoadFailed();
    public virtual IEvent AppOpenLoaded() => new AppOpenLoaded();
    public virtual IEvent AppOpenFullScreenContentClosed() => new AppOpenFullScreenContentClosed();
    public virtual IEvent AppOpenFullScreenContentFailed() => new AppOpenFullScreenContentFailed();
    public virtual IEvent AppOpenFullScreenContentOpened() => new AppOpenFullScreenContentOpened();
    public virtual IEvent AppOpenClicked() => new AppOpenClicked();

    /// <summary>
    /// worldId is fixed at 0, and timeStamp stays at the record's default of 0.
    /// </summary>
    public virtual IEvent LevelStart(int level, int gold) => new LevelStart(level, gold, worldId: 0);
    /// <summary>
    /// winCount, like loseCount below, is there for overrides to use; the default records leave
    /// both out.
    /// </summary>
    public virtual IEvent LevelWin(int level, int timeSpent, int winCount) => new LevelWin(level, timeSpent);
    public virtual IEvent LevelLose(int level, int timeSpent, int loseCount) => new LevelLose(level, timeSpent);
    public virtual IEvent FirstWin(int level, int timeSpent) => new FirstWin(level, timeSpent);
    public virtual IEvent LevelSkipped(int level, int timeSpent) => new LevelSkipped(level, timeSpent);
    public virtual IEvent TutorialCompletion(bool success, string tutorialId) => new TutorialCompletion(success, tutorialId);
    public virtual IEvent BuildingUnlock(bool success) => new BuildingUnlock(success);

    public virtual IEvent EarnVirtualCurrency(string virtualCurrencyName, long value, string source) =>
        new EarnVirtualCurrency(virtualCurrencyName, value, source);

    public virtual IEvent SpendVirtualCurrency(string virtualCurrencyName, long value, string itemName) =>
        new SpendVirtualCurrency(virtualCurrencyName, value, itemName);

    /// <summary>
    /// Empty by default, so AnalyticReporter.Track can call it before every event without asking
    /// whether the publisher needs it.
    /// </summary>
    public virtual void ForceUpdateAllProperties()
    {
    }

    // The ad adapter tracks its own revenue event as well; the trackers expect both.
    private void TrackImpression(AdRevenueSignal signal)
    {
        var revenue = signal.AdsRevenueEvent;
        // Goes straight to the tracker service, so ForceUpdateAllProperties doesn't run first and
        // the check for nameless events doesn't apply. EvenName is read on each signal, which is
        // why an override takes effect although the base constructor made the subscription.
        analyticServices.Track(new CustomEvent
        {
            EventName = EvenName,
            EventProperties = new()
            {
                ["ad_platform"] = revenue.AdsRevenueSourceId,
                ["ad_source"] = revenue.AdNetwork,
                ["ad_unit_name"] = revenue.AdUnit,
                ["ad_format"] = revenue.AdFormat,
                ["placement"] = revenue.Placement,
                ["currency"] = revenue.Currency,
                ["value"] = revenue.Revenue,
            },
        });
    }
}

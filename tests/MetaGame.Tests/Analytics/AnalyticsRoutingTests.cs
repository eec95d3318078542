/*
 * Checks which analytics events and user properties come out of what the player does. Levels,
 * currency, screens and ads are driven through the real controllers, or their signals are fired by
 * hand, and the router turns them into tracked events. Most tests record EventTrackedSignal and
 * compare what Describe makes of it. The ad test instead reads what reached each tracker's file,
 * since names may differ from one tracker to the next.
 */
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Analytics;
using Lumeric.MetaGame.Analytics.Fremlo;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Sessions;
using Lumeric.MetaGame.Tests.Ads;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;
using FirstWin = Lumeric.MetaGame.Analytics.CommonEvents.FirstWin;

namespace Lumeric.MetaGame.Tests.Analytics;

public sealed class AnalyticsRoutingTests
{
    [Fact]
    public void A_level_is_reported_from_its_start_to_its_first_win_and_its_replay()
    {
        using var game = new MetaGameRig();
        var tracked = game.Record<EventTrackedSignal>();

        game.Levels.PlayCurrentLevel();
        game.Levels.LoseCurrentLevel(7);
        game.Levels.PassCurrentLevel(9);
        // Returns to the level just won, so its second start counts as a restart and its second
        // pass brings no FirstWin.
        game.Levels.SelectLevel(1);
        game.Levels.PlayCurrentLevel();
        game.Levels.PassCurrentLevel(5);

        object[] expected =
        [
            new LevelStart(1, restart: false), "play_level_1", new LevelFailed(1, 7), new LevelPassed(1, 9), new FirstWin(1, 9),
            new LevelStart(1, restart: true), "play_level_1", new LevelPassed(1, 5),
        ];
        // Order and number count here too: an event too many, or one sent early, fails the test.
        Assert.Equal(expected, tracked.Select(Describe));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void Only_the_first_fifty_levels_have_an_event_of_their_own(int level, bool expected)
    {
        using var game = new MetaGameRig();
        var tracked = game.Record<EventTrackedSignal>();

        // Fired directly, so the limit can be tested without playing up to level 50.
        game.Bus.Fire(new LevelStartedSignal(level));

        Assert.Equal(expected, tracked.Select(Describe).Contains($"play_level_{level}"));
    }

    [Fact]
    public void Retention_and_days_played_come_from_the_loaded_records()
    {
        using var game = new MetaGameRig();

        // The clock moves while the game is stopped, so the new run finds records that are three
        // days old. Retention is then 3, but only 2 days were played: the first and today.
        game.Restart(whileStopped: () => game.Host.Clock.Advance(TimeSpan.FromDays(3)));

        var properties = game.Get<IAnalyticServices>().UserProperties;
        Assert.Equal((3, 2), (properties.Get<int>("retention"), properties.Get<int>("days_played")));
    }

    [Fact]
    public void Earning_and_spending_keep_their_totals()
    {
        using var game = new MetaGameRig();

        game.Host.Run(game.Inventory.AddCurrency(100));
        // A negative amount is spending. It adds 30 to total_spent and leaves total_earned at 100.
        game.Host.Run(game.Inventory.AddCurrency(-30));

        var properties = game.Get<IAnalyticServices>().UserProperties;
        Assert.Equal((100, 30), (properties.Get<int>("total_earned"), properties.Get<int>("total_spent")));
    }

    [Fact]
    public void A_screen_is_reported_by_its_short_name()
    {
        using var game = new MetaGameRig();
        var tracked = game.Record<EventTrackedSignal>();

        game.Open<BreakAdsPopupPresenter>();

        // The class name BreakAdsPopupPresenter loses its PopupPresenter ending and gets Enter in
        // front.
        Assert.Contains("EnterBreakAds", tracked.Select(Describe));
    }

    [Fact]
    public void Each_tracker_hears_of_ads_under_its_own_names()
    {
        using var rig = new AdsRig();

        rig.TryInterstitial(force: true);
        // A placement other than the interstitial's, so that last_placement shows which ad set it.
        // The banner that follows must not change it.
        rig.Ads.ShowRewardedAd("skip", null);
        rig.Game.WatchAd();
        rig.Ads.ShowBannerAd();
        rig.Host.Advance(1);

        var app = rig.Game.Sent("firebase");
        var inGame = rig.Game.Sent("bytebrew");
        string[] common =
        [
            "interstitial_ad_eligible", "Inters_Eligible_win_continue", "Inters_Display_win_continue", "interstitial_ads_success",
            "ads_reward_eligible", "ads_rewarded_called", "show_rewarded_ads", "Reward_Display_skip",
            "banner_shown", "banner_load", "ad_impression",
        ];
        // Nothing may be left of the expected names once the received ones are taken away. Extra
        // or repeated events pass, so the name that must not reach the first tracker is checked on
        // its own below.
        Assert.Empty(common.Concat(["inter_show_success", "rewarded_show_success"]).Except(app));
        Assert.Empty(common.Concat(["show_interstitial_ads", "rewarded_ads_success"]).Except(inGame));
        Assert.DoesNotContain("show_interstitial_ads", app);

        var properties = rig.Game.Get<IAnalyticServices>().UserProperties;
        Assert.Equal("skip", properties.Get<string>("last_placement"));
        Assert.Equal((1, 1), (properties.Get<int>("total_interstitial_ads"), properties.Get<int>("total_rewarded_ads")));
    }

    [Theory]
    [InlineData("Banner", "ad_impression banner_show_success")]
    [InlineData("CollapsibleBanner", "ad_impression collap_banner_show_success")]
    [InlineData("MREC", "ad_impression mrec_show_success")]
    [InlineData("Interstitial", "ad_impression")]
    public void A_paid_impression_is_reported_with_its_value(string format, string names)
    {
        using var game = new MetaGameRig();
        var tracked = game.Record<EventTrackedSignal>();

        game.Bus.Fire(new AdRevenueSignal(new AdsRevenueEvent { AdFormat = format, Revenue = 0.0125 }));

        Assert.Equal(names, string.Join(' ', tracked.Select(Describe)));
        // The first event is ad_impression, as the order of the names above has just shown, and it
        // carries the revenue unchanged.
        Assert.Equal(0.0125, ((CustomEvent)tracked[0].TrackedEvent).EventProperties!["value"]);
    }

    [Fact]
    public void A_nameless_event_is_dropped_and_a_disposed_router_is_silent()
    {
        using var game = new MetaGameRig();
        var tracked = game.Record<EventTrackedSignal>();

        // This signal leads to an event without a name, which must not be tracked.
        game.Bus.Fire(new RewardedInterstitialAdCompletedSignal("home"));
        // Had the router kept its subscriptions, the level start below would be recorded. The one
        // check at the end covers this and the nameless event.
        game.Get<PlovexAnalyticHandler>().Dispose();
        game.Levels.PlayCurrentLevel();

        Assert.Empty(tracked);
    }

    [Theory]
    [InlineData(0, "No analytic event factory")]
    [InlineData(2, "More than one analytic event factory")]
    public void The_router_needs_exactly_one_event_factory(int count, string complaint)
    {
        using var game = new MetaGameRig();
        // Zero gives an empty list and two gives the same factory twice, so the router must count
        // entries and not distinct ones.
        var factories = Enumerable.Repeat(game.Get<IAnalyticEventFactory>(), count).ToList();

        // The other arguments are the game's real services, which leaves the factory list as the
        // only reason to throw. The message tells the two cases apart.
        var error = Assert.Throws<InvalidOperationException>(() => new PlovexAnalyticHandler(
            game.Bus,
            game.Get<IAnalyticServices>(),
            factories,
            game.Levels,
            game.Inventory,
            game.Get<PlovexDailyRewardController>(),
            game.Get<PlovexGameSessionDataController>(),
            game.Get<PlovexAdsController>()));

        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// Reduces a custom event to its name and passes a typed one through whole, so that its level
    /// and time are compared as well.
    /// </summary>
    private static object? Describe(EventTrackedSignal signal) =>
        signal.TrackedEvent is CustomEvent custom ? custom.EventName : signal.TrackedEvent;
}

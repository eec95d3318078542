/*
 * Checks that a full-screen ad, rewarded or interstitial, ends in one well-defined way on both
 * networks, whether it is watched, closed early, fails or was never loaded. AdsOf picks the
 * service for a network, and Play sets the scripts, starts the show and lets it run out under the
 * conditions of a paused game. The tests then compare callbacks, the signals of the placement and
 * the reported revenue.
 */
using Autofac;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Mediation;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Tests.Ads;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// The order counts: the cast from show % 2 turns 0 into Mediation and 1 into AdMob.
    /// </summary>
    public enum Network { Mediation, AdMob }

    /// <summary>
    /// Watched runs to its end, Abandoned is closed after one second, Broken loads but fails as it
    /// is shown, and NotLoaded has had its loads refused.
    /// </summary>
    public enum Show { Watched, Abandoned, Broken, NotLoaded }

    /// <summary>
    /// The reward callback belongs to Watched alone; the other three end in the failure callback. A
    /// broken AdMob show signals both RewardedSkipped and RewardedAdShowFailed, and still must call
    /// back just once.
    /// </summary>
    [Theory]
    [InlineData(Network.Mediation, Show.Watched, "RewardedAdDisplayed RewardedAdCompleted RewardedAdClosed")]
    [InlineData(Network.Mediation, Show.Abandoned, "RewardedAdDisplayed RewardedSkipped RewardedAdClosed")]
    [InlineData(Network.Mediation, Show.Broken, "RewardedAdShowFailed")]
    [InlineData(Network.Mediation, Show.NotLoaded, "RewardedAdShowFailed")]
    [InlineData(Network.AdMob, Show.Watched,
        "RewardedAdCalled RewardedAdDisplayed RewardedAdEligible RewardedAdCompleted RewardedAdClosed")]
    [InlineData(Network.AdMob, Show.Abandoned,
        "RewardedAdCalled RewardedAdDisplayed RewardedAdEligible RewardedSkipped RewardedAdClosed")]
    [InlineData(Network.AdMob, Show.Broken, "RewardedAdCalled RewardedSkipped RewardedAdShowFailed")]
    [InlineData(Network.AdMob, Show.NotLoaded, "RewardedAdShowFailed")]
    public void A_rewarded_show_ends_in_exactly_one_callback(Network network, Show show, string story)
    {
        using var rig = new ServicesRig();
        List<string> outcomes = [];

        Play(rig, show,
            () => AdsOf(rig, network).ShowRewardedAd("gift", () => outcomes.Add("reward"), () => outcomes.Add("none")));

        Assert.Equal([show == Show.Watched ? "reward" : "none"], outcomes);
        Assert.Equal(story, rig.Story("gift"));
    }

    [Theory]
    [InlineData(Network.Mediation, Show.Watched, "InterstitialAdDisplayed InterstitialAdClosed")]
    [InlineData(Network.Mediation, Show.Abandoned, "InterstitialAdDisplayed InterstitialAdClosed")]
    [InlineData(Network.Mediation, Show.Broken, "InterstitialAdDisplayedFailed")]
    [InlineData(Network.Mediation, Show.NotLoaded, "InterstitialAdDisplayedFailed")]
    [InlineData(Network.AdMob, Show.Watched, "InterstitialAdDisplayed InterstitialAdClosed")]
    [InlineData(Network.AdMob, Show.Broken, "InterstitialAdDisplayedFailed")]
    [InlineData(Network.AdMob, Show.NotLoaded, "InterstitialAdDisplayedFailed")]
    public void An_interstitial_show_ends_in_a_close_or_a_failure(Network network, Show show, string story)
    {
        using var rig = new ServicesRig();

        Play(rig, show, () => AdsOf(rig, network).ShowInterstitialAd("win"));

        Assert.Equal(story, rig.Story("win"));
    }

    [Theory]
    [InlineData(Network.Mediation, "ironsource_sdk", "local")]
    [InlineData(Network.AdMob, "admob_sdk", "AdMob")]
    public void A_shown_ad_reports_its_revenue_in_dollars_and_its_clicks(Network network, string source, string networkName)
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        rig.Host.Step(2);

        AdsOf(rig, network).ShowInterstitialAd("win");
        rig.Host.Step(2);
        rig.Tap("btnAdAction");

        var paid = Assert.Single(rig.Revenue);
        // Same rather than Equal: the tracked event has to be the very object found in
        // rig.Revenue.
        Assert.Same(paid, Assert.Single(rig.Events<AdsRevenueEvent>()));
        Assert.Equal((source, networkName, "Interstitial", "Interstitial", "win", "USD", 0.008),
            (paid.AdsRevenueSourceId, paid.AdNetwork, paid.AdUnit, paid.AdFormat, paid.Placement, paid.Currency, paid.Revenue));
        Assert.Contains(new InterstitialAdClickedSignal("win"), rig.Signals);
        Assert.False(AdsOf(rig, network).IsInterstitialAdReady("win"));
    }

    [Fact]
    public void A_failure_reported_inside_the_show_call_reaches_that_shows_callback()
    {
        IMediationListener? listener = null;
        var sdk = Fake.Of<IMediationSdk>((method, arguments) =>
        {
            // The fake recognises the listener by type in a call with a single argument, keeps it,
            // and later reports the failure through it before ShowRewarded has returned.
            if (arguments is [IMediationListener given]) listener = given;
            if (method == nameof(IMediationSdk.ShowRewarded)) listener?.OnRewardedShowFailed();
            return null;
        });
        using var rig = new ServicesRig(install: builder => builder.RegisterInstance(sdk));
        List<int> failed = [];

        // This works only if the callback is stored before the SDK is called. Stored afterwards,
        // the first failure would find no callback and the second would run the one from the first
        // show, giving [1] at the end instead of [1, 2].
        rig.Get<IAdServices>().ShowRewardedAd("gift", null, () => failed.Add(1));
        Assert.Equal([1], failed);
        rig.Get<IAdServices>().ShowRewardedAd("gift", null, () => failed.Add(2));
        Assert.Equal([1, 2], failed);
    }

    [Fact]
    public void A_reward_callback_that_throws_does_not_keep_the_ad_from_closing()
    {
        using var rig = new ServicesRig();

        Play(rig, Show.Watched, () => rig.Get<IAdServices>().ShowRewardedAd("gift", () => throw new IOException("oops"), null));

        // The exception is logged and goes no further, so the closed signal still follows the
        // completed one.
        Assert.EndsWith("RewardedAdCompleted RewardedAdClosed", rig.Story("gift"));
        Assert.Contains("oops", Assert.Single(rig.Host.TakeErrors()));
    }

    [Fact]
    public void By_default_only_rewarded_ads_fill_and_nothing_waits_or_retries()
    {
        using var rig = new ServicesRig(ads: false);
        rig.Get<IAdServices>().ShowBannerAd();

        rig.Host.Advance(20);

        // This check also passes on an empty list, so the readiness check below is what shows that
        // a rewarded ad did load.
        Assert.All(rig.Signals, signal => Assert.IsType<RewardedAdLoadedSignal>(signal));
        Assert.True(rig.Get<IAdServices>().IsRewardedAdReady(""));
        Assert.Equal(0, rig.Get<ThirdPartiesConfig>().AdSettings.AOAThreshHold);
    }

    [Fact]
    public void Under_random_mishaps_every_show_still_has_one_outcome()
    {
        using var rig = new ServicesRig();
        rig.Scripts.ForBoth(script => script.MishapChance = 0.3f);
        var (rewards, failures) = (0, 0);

        for (var show = 1; show <= 40; show++)
        {
            AdsOf(rig, (Network)(show % 2)).ShowRewardedAd("gift", () => rewards++, () => failures++);
            rig.Host.Advance(FullScreenCard.Seconds + 0.5);
            // Compared after each show, the running total exposes a missing or doubled callback at
            // the show that caused it.
            Assert.Equal(show, rewards + failures);
        }

        // Guards the test itself: both outcomes have to turn up more than five times among the 40
        // shows, or the loop has proved little.
        Assert.True(rewards > 5 && failures > 5, $"{rewards} rewards, {failures} failures");
    }

    private static IAdServices AdsOf(ServicesRig rig, Network network) =>
        network == Network.Mediation ? rig.Get<IAdServices>() : (IAdServices)rig.Get<IBackFillAdsService>();

    // As in the game, time stands still and input is off while the ad plays.
    private static void Play(ServicesRig rig, Show show, Action start)
    {
        // The refusals must be in place before the first frames, when the preloads are answered;
        // set any later, an ad would already be loaded.
        if (show == Show.NotLoaded) rig.Scripts.ForBoth(script => script.AnswerAll(AdAnswer.NoFill));
        rig.Scripts.ForBoth(script => script.ShowsFail = show == Show.Broken);
        rig.Host.Step(2);
        // With the scale at 0 the ad has to count its seconds in unscaled time, and its close
        // button has to respond while the game's input is off.
        Time.Scale = 0;
        EventSystem.Current.Enabled = false;

        start();
        rig.Host.Advance(1);
        Assert.False(rig.Host.Runtime.IsPaused); // analytics and the load clocks would take the ad for the player leaving
        if (show == Show.Abandoned) rig.Tap("btnCloseAd");
        rig.Host.Advance(FullScreenCard.Seconds);

        Assert.Empty(rig.Visible<FullScreenCard>());
    }
}

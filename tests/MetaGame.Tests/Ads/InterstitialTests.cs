/*
 * Checks when an interstitial may show, what its callback reports and what happens to input, music
 * and the break popup around it. Pacing tests go through TryInterstitial, which waits for the
 * callback and asserts that it agrees with the returned value. Tests of a single ad pass force, so
 * that the interval doesn't get in their way. Where the moment matters, they call the wrapper
 * directly and advance the host themselves, because TryInterstitial would already have run past
 * it.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;
using static Lumeric.MetaGame.Tests.Ads.AdsRig;

namespace Lumeric.MetaGame.Tests.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void The_interval_runs_from_start_up_and_then_from_each_close_even_while_the_game_is_frozen()
    {
        using var rig = new AdsRig();
        // Scaled time stands still from here on, so the interval can only run out if it is counted
        // in unscaled time.
        Time.Scale = 0;
        var closes = rig.Game.Record<InterstitialAdClosedSignal>();

        // Loading in the rig has used up some time already, so this lands at 14.5 seconds since
        // start-up. The ad is refused there and allowed a second later, which puts the first
        // interval at about 15 seconds.
        rig.Host.Advance(14.5 - Time.Unscaled);
        Assert.False(rig.TryInterstitial());
        rig.Host.Advance(1);
        Assert.True(rig.TryInterstitial());
        // Counted from the close: 14 seconds are too few and one more is enough.
        rig.Host.Advance(14);
        Assert.False(rig.TryInterstitial());
        rig.Host.Advance(1);
        Assert.True(rig.TryInterstitial());

        Assert.Equal(2, closes.Count);
        Assert.Equal(2, rig.Game.Get<PlovexAdsController>().WatchInterstitialAds);
    }

    [Theory]
    [InlineData(true, "", 1, true)]
    [InlineData(true, "home,win_continue", 1, true)]
    [InlineData(true, "home", 1, false)]
    [InlineData(true, "", 2, false)]
    [InlineData(false, "", 1, false)]
    public void Force_skips_the_pacing_but_not_the_switches(bool isEnabled, string placements, int startLevel, bool expected)
    {
        using var rig = new AdsRig();
        var eligible = rig.Game.Record<InterstitialAdEligibleSignal>();
        rig.Config.EnableInterstitialAd = isEnabled;
        rig.Config.InterstitialAdActivePlacements = [.. placements.Split(',')];
        rig.Config.InterstitialAdStartLevel = startLevel;

        Assert.Equal(expected, rig.TryInterstitial(force: true));
        // The eligible signal goes out once when the ad is let through and not at all when a
        // switch refuses it.
        Assert.Equal(expected, eligible.Count == 1);
    }

    [Fact]
    public void A_placement_has_its_own_interval_but_still_waits_for_the_first_ad_of_the_session()
    {
        using var rig = new AdsRig();
        // The Android figures are the ones that count here. A capping of 0 lets this placement
        // show twice running, while -1 keeps "home" waiting after an ad, although its iOS figure
        // of 0 would not.
        rig.Settings.CustomInterstitialCappingTime[Place] = new(IosCapping: 99, AndroidCapping: 0);
        rig.Settings.CustomInterstitialCappingTime["home"] = new(IosCapping: 0, AndroidCapping: -1);
        rig.Config.DelayFirstInterstitialAdInterval = 5;
        // A wait of 500 seconds would block the whole test if it applied, so the success after 5
        // shows that the other delay decides in this first session.
        rig.Config.DelayFirstInterNewSession = 500;

        Assert.False(rig.TryInterstitial());
        rig.Host.Advance(5);
        Assert.True(rig.TryInterstitial());
        Assert.True(rig.TryInterstitial());
        Assert.False(rig.TryInterstitial("home"));
    }

    [Fact]
    public void The_backfill_steps_in_when_the_network_is_empty_and_then_the_request_is_refused()
    {
        using var rig = new AdsRig();
        // Both sources were loaded when the rig was built, so this only stops them from loading
        // again. One ad from the network and one from the backfill are left, and the third request
        // finds nothing.
        rig.Scripts.ForBoth(script => script[AdFormat.Interstitial] = AdAnswer.NoFill);

        Assert.True(rig.TryInterstitial(force: true));
        Assert.False(rig.Game.Get<IAdServices>().IsInterstitialAdReady(Place));
        Assert.True(rig.TryInterstitial(force: true));
        Assert.False(rig.TryInterstitial(force: true));
        Assert.Contains(rig.Host.Lines, line => line.Message == "InterstitialAd was not loaded");
    }

    [Fact]
    public void A_second_request_drops_the_first_callback_so_that_nothing_is_paid_twice()
    {
        using var rig = new AdsRig();
        var callbacks = new List<string>();

        rig.Ads.ShowInterstitialAd(Place, _ => callbacks.Add("first"), force: true);
        rig.Ads.ShowInterstitialAd(Place, _ => callbacks.Add("second"), force: true);
        rig.Host.Advance(10);

        Assert.Equal(["second"], callbacks);
    }

    [Fact]
    public void The_break_popup_comes_before_each_ad_and_leaves_with_it()
    {
        using var rig = new AdsRig();
        rig.Settings.EnableBreakAds = true;
        var closes = rig.Game.Record<ScreenCloseSignal>();

        for (var round = 1; round <= 2; round++)
        {
            // The call returns true while the popup is still counting down, before the ad covers
            // the screen. The second round proves that the popup can come back after it has
            // closed.
            Assert.True(rig.Ads.ShowInterstitialAd(Place, force: true));
            rig.Host.Advance(0.5);
            Assert.IsType<BreakAdsPopupPresenter>(rig.Game.CurrentScreen());
            Assert.False(rig.IsCovered);

            rig.Host.RunUntil(() => closes.Count == round, timeout: 1.2);
            rig.Game.WatchAd();
            // The count is checked again after the ad, since a second close of the same popup
            // would raise it.
            Assert.Equal(round, closes.Count);
        }
    }

    [Fact]
    public void The_break_popup_closes_by_itself_when_no_ad_follows()
    {
        using var rig = new AdsRig();
        var popup = rig.Host.Run(rig.Game.Screens.OpenScreen<BreakAdsPopupPresenter>());

        rig.Host.Advance(1);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);
        rig.Host.Advance(1.1);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, false)]
    [InlineData(AdFormat.Interstitial, true)]
    [InlineData(AdFormat.Rewarded, false)]
    [InlineData(AdFormat.Rewarded, true)]
    public void Input_and_sound_are_off_during_an_ad_and_come_back_however_it_ends(AdFormat format, bool fails)
    {
        using var rig = new AdsRig();
        rig.Game.Get<PlovexSoundServices>().PlayMusic("BGM");
        rig.Host.Step(5);
        var music = rig.Host.Audio.Voices.Single();
        rig.Scripts.ForBoth(script => script.ShowsFail = fails);
        bool? succeeded = null;

        if (format == AdFormat.Rewarded) rig.Ads.ShowRewardedAd(Place, () => succeeded = true, () => succeeded = false);
        else rig.Ads.ShowInterstitialAd(Place, result => succeeded = result, force: true);
        // No frame has run since the request, so input and music must go off within the call
        // itself.
        Assert.Equal((false, true), (EventSystem.Current.Enabled, music.IsPaused));

        rig.Host.Advance(5);
        Assert.Equal(!fails, succeeded);
        Assert.Equal((true, false), (EventSystem.Current.Enabled, music.IsPaused));
    }

    [Fact]
    public void An_app_open_ad_only_silences_the_game_and_a_level_start_brings_the_sound_back_during_any_ad()
    {
        using var rig = new AdsRig();
        rig.Game.Get<PlovexSoundServices>().PlayMusic("BGM");
        rig.Host.Step(5);
        var music = rig.Host.Audio.Voices.Single();

        // Fired by hand, so only the reaction to the signals is tested and no ad covers the game.
        rig.Game.Bus.Fire(new AppOpenFullScreenContentOpenedSignal(""));
        Assert.Equal((true, true), (EventSystem.Current.Enabled, music.IsPaused));
        rig.Game.Bus.Fire(new AppOpenFullScreenContentClosedSignal(""));
        Assert.False(music.IsPaused);

        rig.Ads.ShowInterstitialAd(Place, force: true);
        Assert.True(music.IsPaused);
        // The level starts with the interstitial still up: the music returns, but input must stay
        // off until the ad ends.
        rig.Game.Levels.PlayCurrentLevel();
        Assert.Equal((false, false), (EventSystem.Current.Enabled, music.IsPaused));
    }

    [Fact]
    public void Input_stays_off_when_the_break_popup_has_left_from_behind_the_ad()
    {
        using var rig = new AdsRig();
        rig.Settings.EnableBreakAds = true;
        rig.Ads.ShowInterstitialAd(Place, force: true);
        rig.Host.RunUntil(() => rig.IsCovered);

        // The popup closes under the ad, and its closing must not switch input back on while the
        // ad still covers the game.
        rig.Game.WaitForNoScreen();
        Assert.Equal((true, false), (rig.IsCovered, EventSystem.Current.Enabled));

        rig.Game.WatchAd();
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_callback_may_start_the_next_ad()
    {
        using var rig = new AdsRig();
        bool? wasSecondShown = null;

        // The second request is made from inside the first one's callback. If the wrapper dropped
        // its stored callback only after calling it, the new one would be lost and wasSecondShown
        // would stay null.
        rig.Ads.ShowInterstitialAd(Place, _ => ShowSecond(), force: true);
        rig.Host.Advance(10);

        Assert.True(wasSecondShown);

        void ShowSecond() => rig.Ads.ShowInterstitialAd(Place, wasShown => wasSecondShown = wasShown, force: true);
    }
}

/*
 * Checks when an app-open ad appears, both at the start of a session and on return from a pause.
 * Each test builds its own AdsRig, moves time through the headless host and then reads the
 * wrapper's first-open flag or whether the ad stage is covered.
 */
using Lumeric.MetaGame.Tests.Analytics;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads.MobileAds;

namespace Lumeric.MetaGame.Tests.Ads;

public sealed class AppOpenAdTests
{
    [Fact]
    public void The_first_ad_comes_from_the_second_session_on()
    {
        using var rig = new AdsRig();
        Assert.False(rig.Ads.IsOpenedAOAFirstOpen);

        rig.Game.Restart();
        rig.Game.WatchAd();
        rig.Host.Advance(5);

        Assert.True(rig.Ads.IsOpenedAOAFirstOpen);
        Assert.Single(rig.Game.Sent("firebase"), name => name == "app_open_called");
    }

    [Fact]
    public void An_ad_that_loads_after_the_threshold_is_not_shown()
    {
        using var rig = new AdsRig();
        rig.Host.Restart();
        // Set between the restart and the load, so that the slow answer already applies to the new
        // session's request.
        rig.Scripts.MobileAds.LoadSeconds = rig.Settings.AOAThreshHold + 1;
        rig.Game.Load();

        rig.Host.Advance(20);

        Assert.True(rig.Game.Get<AdMobWrapper>().IsAOAReady());
        Assert.False(rig.Ads.IsOpenedAOAFirstOpen);
    }

    [Theory]
    [InlineData(30, false, true)]
    [InlineData(5, false, false)]
    [InlineData(30, true, false)]
    public void Coming_back_shows_an_ad_unless_it_was_brief_or_from_another_ad(int secondsAway, bool fromAd, bool expected)
    {
        using var rig = new AdsRig();
        rig.Config.MinPauseSecondToShowAoaAd = 10;
        rig.TryInterstitial(force: true);
        // Without this second the pause follows straight on the interstitial, and even 30 seconds
        // away, well over the minimum of 10, brings no ad.
        if (!fromAd) rig.Host.Advance(1);

        rig.Host.Runtime.SetPaused(true);
        rig.Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        rig.Host.Runtime.SetPaused(false);
        rig.Host.Step(5);

        Assert.Equal(expected, rig.IsCovered);
    }
}

/*
 * Checks how ads are loaded ahead of need: how long a load is said to take, which placements are
 * loaded, how soon a used ad is replaced and how often refused loads are tried again. Two networks
 * preload side by side, so the tests tell them apart by the Mediation name, the placement or the
 * script of one network.
 */
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Preloading;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Tests.Ads;

public sealed class PreloadAdServiceTests
{
    [Fact]
    public void A_load_time_counts_from_the_first_request_and_leaves_out_the_background()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        rig.Scripts.Mediation[AdFormat.Interstitial] = AdAnswer.NoFill;
        rig.Host.Advance(1);
        rig.Host.Runtime.SetPaused(true);
        rig.Host.Advance(2);
        rig.Host.Runtime.SetPaused(false);
        rig.Scripts.Mediation[AdFormat.Interstitial] = AdAnswer.Fill;

        rig.Host.Advance(20);

        // About 3000 ms is one second before the pause and two after it; counting the two paused
        // seconds would give about 5000.
        Assert.InRange(rig.Events<PreLoadInter>().Single(load => load.Mediation == "IronSourceWrapper").TimeMilis, 2950, 3100);
        Assert.Equal(["IronSourceWrapper", "AdMobAdService"], rig.Events<PreLoadReward>().Select(load => load.Mediation));
        Assert.Equal("AdMobWrapper", Assert.Single(rig.Events<PreLoadAOA>()).Mediation);
        Assert.Equal(2, rig.RequestsFor(AdFormat.Rewarded).Count());
    }

    [Fact]
    public void A_used_ad_is_replaced_at_once_under_its_placement()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        rig.Host.Step(2);

        rig.Get<IAdServices>().ShowRewardedAd("gift", null, null);
        rig.Host.Advance(FullScreenCard.Seconds + 0.2);

        Assert.True(rig.Get<IAdServices>().IsRewardedAdReady("gift"));
        Assert.Equal("gift", rig.Events<PreLoadReward>()[^1].Placement);
    }

    [Fact]
    public void A_network_with_custom_ids_loads_those_placements_instead_of_the_default()
    {
        using var rig = new ServicesRig(
            adMob: settings => settings.CustomRewardedAdIds[AdPlacement.Pause] = new AdId(null, "unit"));

        rig.Host.Step(2);

        // The empty placement comes from mediation. AdMob has a custom id for Pause, so it loads
        // that and skips its default.
        Assert.Equal(["", "Pause"], rig.Signals.OfType<RewardedAdLoadedSignal>().Select(signal => signal.Placement));
    }

    [Theory]
    [InlineData("2", 5)]
    [InlineData("0", 10)]
    [InlineData("-3", 10)]
    public void The_remote_interval_paces_the_loads_but_never_below_a_second(string interval, int passesInTenSeconds)
    {
        using var rig = new ServicesRig();
        rig.ServeRemoteConfig($$"""{ "interval_load_ads": "{{interval}}" }""");
        rig.Scripts.Mediation[AdFormat.Interstitial] = AdAnswer.NoFill;
        // The served interval has time to take over here, and the clear drops the failures up to
        // now. Ten seconds at 2 give 5 passes, while 0 and -3 are raised to 1 and give 10.
        rig.Host.Advance(5.5);
        rig.Signals.Clear();

        rig.Host.Advance(10);

        Assert.Equal(passesInTenSeconds, rig.Signals.OfType<InterstitialAdLoadFailedSignal>().Count());
    }
}

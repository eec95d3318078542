/*
 * Runs the AdMob adapter against scripted ad answers and a simulated clock, covering app open,
 * rectangle and native ads and the start-up check of ad unit settings. A test builds its own
 * ServicesRig, sets what a format should answer, moves time forward so that requests and replies
 * happen, and then reads the rig's requests, signals, revenue and visible cards. The order
 * matters: an answer has to be scripted before the frame in which it is delivered.
 */
using Autofac;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.Native;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.RemoteConfiguration;
using R3;

namespace Lumeric.Services.Tests.Ads;

public sealed class AdMobWrapperTests
{
    [Fact]
    public void App_open_retries_back_off_to_64_seconds_and_a_success_resets_them()
    {
        using var rig = new ServicesRig();
        var script = rig.Scripts.MobileAds;
        script[AdFormat.AppOpen] = AdAnswer.NoFill;
        // Measures one wait: it notes the request count and the unscaled time, runs until the
        // count grows, and rounds away the fraction left by whole frames. The limit of 70 leaves
        // room for the longest expected wait, 64.
        int SecondsToNextRequest()
        {
            var (count, start) = (rig.RequestsFor(AdFormat.AppOpen).Count(), Time.Unscaled);
            rig.Host.RunUntil(() => rig.RequestsFor(AdFormat.AppOpen).Count() > count, timeout: 70);
            return (int)Math.Round(Time.Unscaled - start);
        }

        // The wait doubles after a refusal, from 8 to 16, 32 and 64, and the repeated last value
        // shows that it stops growing there.
        Assert.Equal([8, 16, 32, 64, 64], Enumerable.Range(0, 5).Select(_ => SecondsToNextRequest()).ToList());

        // The fifth wait ended the moment a request went out, and the next would be 64 seconds
        // off, so Fill has to reach that request within these two frames. NoFill goes back in
        // before the show, so that the next load is refused and starts a new series.
        script[AdFormat.AppOpen] = AdAnswer.Fill;
        rig.Host.Step(2);
        script[AdFormat.AppOpen] = AdAnswer.NoFill;
        rig.Get<IAOAAdService>().ShowAOAAds();
        Assert.Equal(8, SecondsToNextRequest());
    }

    [Theory]
    [InlineData(false, "AppOpenFullScreenContentOpened AppOpenFullScreenContentClosed")]
    [InlineData(true, "AppOpenFullScreenContentFailed")]
    public void The_next_app_open_ad_is_ready_once_the_last_one_has_gone(bool showFails, string story)
    {
        using var rig = new ServicesRig();
        var ads = rig.Get<IAOAAdService>();
        rig.Scripts.MobileAds.ShowsFail = showFails;
        rig.Host.Step(2);

        ads.ShowAOAAds();
        rig.Host.Advance(1);
        // One second in, a failed show has already been replaced by a loaded ad, while a show that
        // worked is still on screen and leaves nothing ready.
        Assert.Equal(showFails, ads.IsAOAReady());
        rig.Host.Advance(FullScreenCard.Seconds);

        Assert.True(ads.IsAOAReady());
        Assert.Equal(story, rig.Story(""));
        Assert.Equal(showFails ? [] : ["AOA"], rig.Revenue.Select(paid => paid.Placement));
    }

    [Fact]
    public void An_app_open_ad_goes_stale_after_four_hours()
    {
        using var rig = new ServicesRig();
        var ads = rig.Get<IAOAAdService>();
        rig.Host.RunUntil(ads.IsAOAReady);

        rig.Host.Clock.Advance(TimeSpan.FromMinutes(239));
        Assert.True(ads.IsAOAReady());
        // 239 plus 1 makes 240 minutes, so this last minute alone carries the ad over the limit.
        rig.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(ads.IsAOAReady());
    }

    [Fact]
    public void A_rectangle_is_retried_until_it_loads_and_stays_hidden_until_it_is_shown()
    {
        using var rig = new ServicesRig();
        var ads = rig.Get<AdMobWrapper>();
        rig.Scripts.MobileAds[AdFormat.MediumRectangle] = AdAnswer.NoFill;
        rig.Host.Advance(4);
        Assert.False(ads.IsMRECReady(AdViewPosition.Centered));

        rig.Scripts.MobileAds[AdFormat.MediumRectangle] = AdAnswer.Fill;
        rig.Host.Advance(20);
        // One refused request and one filled one: the load that succeeds ends the retries, and it
        // puts nothing on screen by itself.
        Assert.Equal(2, rig.RequestsFor(AdFormat.MediumRectangle).Count());
        Assert.Empty(rig.Visible<BannerCard>());

        ads.ShowMREC(AdViewPosition.Centered);
        Assert.Equal(Zones.MediumRectangle, Assert.Single(rig.Visible<BannerCard>()).RectNode.CanvasBounds);
        ads.HideAllMREC();
        Assert.Empty(rig.Visible<BannerCard>());
        Assert.Equal("MRecAdDisplayed MRecAdDismissed", rig.Story(""));
        Assert.Equal("MREC", Assert.Single(rig.Revenue).AdFormat);
    }

    [Theory]
    [InlineData("true", 1, 2)]
    [InlineData("false", 0, 0)]
    public void Each_native_ad_fills_one_view_for_good(string isEnabled, int filledSoon, int filledLater)
    {
        using var rig = new ServicesRig();
        rig.ServeRemoteConfig($$"""{ "enable_native_ad": "{{isEnabled}}" }""");
        NativeAdsView[] views = [new(), new()];
        rig.Host.Runtime.Scenes.Active.Add(new Canvas().Holding(views));
        foreach (var view in views) view.Init(rig.Get<INativeAdsService>());

        // Two views are waiting, yet after 3 seconds just one is filled; the second gets its ad on
        // a later pass. Revenue equal to the number of filled views shows that neither view was
        // given a second ad in the 23 seconds.
        rig.Host.Advance(3);
        Assert.Equal(filledSoon, views.Count(view => view.headlineText.Node.IsActiveInScene));
        rig.Host.Advance(20);
        Assert.Equal(filledLater, views.Count(view => view.headlineText.Node.IsActiveInScene));
        Assert.Equal(filledLater, rig.Revenue.Count(paid => paid.AdFormat == "NativeAds"));
    }

    [Fact]
    public void A_native_ad_that_finds_no_fill_is_asked_for_again_on_the_next_pass()
    {
        using var rig = new ServicesRig();
        rig.Scripts.MobileAds[AdFormat.Native] = AdAnswer.NoFill;
        var view = new NativeAdsView();
        rig.Host.Runtime.Scenes.Active.Add(new Canvas().Holding(view));
        view.Init(rig.Get<INativeAdsService>());
        rig.Host.Advance(1);

        rig.Scripts.MobileAds[AdFormat.Native] = AdAnswer.Fill;
        rig.Host.Advance(6);

        Assert.Equal(2, rig.RequestsFor(AdFormat.Native).Count());
        Assert.Single(rig.Host.Lines, line => line.Message == "Native ad failed to load: No fill");
        Assert.True(view.headlineText.Node.IsActiveInScene);
    }

    [Fact]
    public void A_native_view_that_is_bound_to_a_screen_shows_only_with_it()
    {
        var current = new ReactiveProperty<IScreenPresenter?>();
        // The fake returns the same property from whatever member is called, so setting
        // current.Value acts as a change of screen for the view.
        using var rig = new ServicesRig(install: builder => builder.RegisterInstance(Fake.Of<IScreenManager>((_, _) => current)));
        var home = Fake.Of<IScreenPresenter>((_, _) => null);
        var view = new NativeAdsView();
        rig.Host.Runtime.Scenes.Active.Add(new Canvas().Holding(view));
        view.Init(rig.Get<INativeAdsService>());
        view.BindVisibleScreen(home, rig.Get<IScreenManager>());
        bool IsShownOn(IScreenPresenter? screen)
        {
            current.Value = screen;
            rig.Host.Advance(2);
            return view.card.IsActiveInScene;
        }

        Assert.False(IsShownOn(null));
        // A hidden view earns nothing, so no revenue may be reported before home becomes the
        // current screen.
        Assert.Empty(rig.Revenue);
        Assert.True(IsShownOn(home));
        Assert.False(IsShownOn(null));
    }

    /// <summary>
    /// The first pair collides because ids are compared without their outer spaces; the second
    /// reuses the default unit's id. One bad pair stops the whole network, which is why the test
    /// looks for a missing app open request.
    /// </summary>
    [Theory]
    [InlineData("a", " a ", "There is duplicated interstitial admob ads service")]
    [InlineData("a", "placeholder-interstitial", "The default interstitial id is duplicated with custom interstitial Id")]
    public void Settings_that_share_a_unit_between_placements_keep_the_network_from_starting(
        string first, string second, string error)
    {
        using var rig = new ServicesRig(adMob: settings => settings.CustomInterstitialAdIds = new()
        {
            [AdPlacement.Pause] = new AdId(null, first),
            [AdPlacement.Quit] = new AdId(null, second),
        });

        Assert.Contains(error, Assert.Single(rig.Host.TakeErrors()));
        Assert.Empty(rig.RequestsFor(AdFormat.AppOpen));
    }
}

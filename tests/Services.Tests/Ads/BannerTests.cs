/*
 * Checks the ordinary banner on both networks and the collapsible banner. The tests script whether
 * a banner fills, show, hide or destroy it, and step the host a few frames where an answer has to
 * arrive. Visible BannerCards tell what the player sees, and the count of requests tells a banner
 * that was merely shown again from one that was loaded anew.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Tests.Ads;

public sealed class BannerTests
{
    [Theory]
    [InlineData(BannerAdsPosition.Top, AdPosition.Top)]
    [InlineData(BannerAdsPosition.TopLeft, AdPosition.Top)]
    [InlineData(BannerAdsPosition.TopRight, AdPosition.Top)]
    [InlineData(BannerAdsPosition.BottomLeft, AdPosition.Bottom)]
    public void A_failed_banner_is_retried_where_it_was_wanted_in_the_standard_size(BannerAdsPosition asked, AdPosition expected)
    {
        using var rig = new ServicesRig();
        rig.Scripts.Mediation[AdFormat.Banner] = AdAnswer.NoFill;
        rig.Get<IAdServices>().ShowBannerAd(asked);
        // Two refusals fall within these 1.5 seconds, so Fill is met by the third request: three
        // requests, two failure signals and one card.
        rig.Host.Advance(1.5);

        rig.Scripts.Mediation[AdFormat.Banner] = AdAnswer.Fill;
        rig.Host.Advance(5);

        // The first request alone asks for the (540, 60, true) size; the retries fall back to the
        // standard one but keep the edge.
        Assert.Equal([new(540, 60, true), BannerSize.Standard, BannerSize.Standard],
            rig.RequestsFor(AdFormat.Banner).Select(request => request.Size));
        Assert.All(rig.RequestsFor(AdFormat.Banner), request => Assert.Equal(expected, request.Position));
        Assert.Equal(2, rig.Signals.OfType<BannerAdLoadFailedSignal>().Count());
        // Canvas coordinates have their origin in the middle and grow upwards, so a positive
        // centre means the upper half.
        Assert.Equal(expected == AdPosition.Top, Assert.Single(rig.Visible<BannerCard>()).RectNode.CanvasBounds.Center.Y > 0);
    }

    [Theory]
    [InlineData(false, 0)] // before the failure arrives
    [InlineData(false, 10)]
    [InlineData(true, 10)]
    public void Hiding_or_destroying_the_banner_ends_its_retries(bool destroy, int framesLater)
    {
        using var rig = new ServicesRig();
        var ads = rig.Get<IAdServices>();
        rig.Scripts.Mediation[AdFormat.Banner] = AdAnswer.NoFill;
        ads.ShowBannerAd();
        // After 0 frames the refusal is still on its way; after 10 it has arrived and a retry is
        // pending. The banner must give up in both states.
        rig.Host.Step(framesLater);

        if (destroy) ads.DestroyBannerAd();
        else ads.HideBannedAd();
        rig.Host.Advance(5);

        Assert.Single(rig.RequestsFor(AdFormat.Banner));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_banner_comes_back_without_a_load_and_a_destroyed_one_with_one(bool isAdMob)
    {
        using var rig = new ServicesRig();
        var ads = isAdMob ? (IAdServices)rig.Get<IBackFillAdsService>() : rig.Get<IAdServices>();
        (int Cards, int Loads) After(Action action)
        {
            action();
            rig.Host.Step(2);
            return (rig.Visible<BannerCard>().Count, rig.RequestsFor(AdFormat.Banner).Count());
        }

        Assert.Equal((1, 1), After(() => ads.ShowBannerAd()));
        Assert.Equal((0, 1), After(ads.HideBannedAd));
        Assert.Equal((1, 1), After(() => ads.ShowBannerAd()));
        Assert.Equal((0, 1), After(ads.DestroyBannerAd));
        Assert.Equal((1, 2), After(() => ads.ShowBannerAd()));
        // Three shows but two loads: revenue follows the loads, and bringing back a hidden banner
        // pays nothing more.
        Assert.Equal(["Banner", "Banner"], rig.Revenue.Select(paid => paid.AdFormat));

        rig.Tap("btnAdBanner");
        rig.Tap("btnCloseAd");
        Assert.Equal("BannerAdClicked BannerAdPresented BannerAdDismissed", rig.Story(isAdMob ? "Banner" : ""));
    }

    [Fact]
    public void A_banner_destroyed_as_it_loads_can_be_shown_again()
    {
        using var rig = new ServicesRig();
        var (ads, bus) = (rig.Get<IAdServices>(), rig.Get<SignalBus>());
        // The handler destroys the banner from inside its own loaded signal, while that load is
        // still being handled. It must be unsubscribed before the second show, or it would destroy
        // that banner too.
        bus.Subscribe<BannerAdLoadedSignal>(ads.DestroyBannerAd);
        ads.ShowBannerAd();
        rig.Host.Step(2);
        bus.Unsubscribe<BannerAdLoadedSignal>(ads.DestroyBannerAd);

        ads.ShowBannerAd();
        rig.Host.Step(2);

        Assert.Single(rig.Visible<BannerCard>());
    }

    [Theory]
    [InlineData(BannerAdsPosition.Bottom, "bottom")]
    [InlineData(BannerAdsPosition.BottomLeft, "bottom")]
    [InlineData(BannerAdsPosition.BottomRight, "bottom")]
    [InlineData(BannerAdsPosition.TopLeft, "top")]
    public void A_collapsible_request_names_the_edge_that_it_opens_from(BannerAdsPosition position, string edge)
    {
        using var rig = new ServicesRig();

        rig.Get<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid: true, position);

        Assert.Equal(edge, rig.RequestsFor(AdFormat.CollapsibleBanner).Single().Extras!["collapsible"]);
    }

    [Fact]
    public void A_collapsible_banner_opens_up_again_only_for_a_new_request_id()
    {
        using var rig = new ServicesRig();
        bool IsExpandedAfterShow(bool useNewGuid)
        {
            rig.Get<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid);
            rig.Host.Step(2);
            return Assert.Single(rig.Visible<BannerCard>()).IsExpanded;
        }

        // A first show opens expanded even without a new id, as no banner has been loaded before
        // it. After that, reusing the id keeps the banner collapsed and a new id expands it.
        Assert.True(IsExpandedAfterShow(useNewGuid: false));
        rig.Tap("btnCollapseAd");
        Assert.Equal("CollapsibleBannerAdPresented CollapsibleBannerAdDismissed", rig.Story("CollapsibleBanner"));
        Assert.False(IsExpandedAfterShow(useNewGuid: false));
        Assert.True(IsExpandedAfterShow(useNewGuid: true));
    }

    [Fact]
    public void A_collapsible_banner_that_loads_after_it_was_hidden_stays_hidden()
    {
        using var rig = new ServicesRig();

        rig.Get<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid: true);
        rig.Get<ICollapsibleBannerAd>().HideCollapsibleBannerAd();
        rig.Host.Step(2);

        // Hiding does not cancel the load, which still completes and signals; the finished load
        // must respect that the banner is no longer wanted.
        Assert.Single(rig.Signals.OfType<CollapsibleBannerAdLoadedSignal>());
        Assert.Empty(rig.Visible<BannerCard>());
    }

    [Fact]
    public void A_collapsible_banner_that_finds_no_fill_says_so_and_loads_again_on_the_next_show()
    {
        using var rig = new ServicesRig();
        var banner = rig.Get<ICollapsibleBannerAd>();
        rig.Scripts.MobileAds[AdFormat.CollapsibleBanner] = AdAnswer.NoFill;
        banner.ShowCollapsibleBannerAd(useNewGuid: true);
        rig.Host.Step(2);

        rig.Scripts.MobileAds[AdFormat.CollapsibleBanner] = AdAnswer.Fill;
        // No new id is asked for, yet a load follows, because the refusal left no banner to reuse.
        banner.ShowCollapsibleBannerAd(useNewGuid: false);
        rig.Host.Step(2);

        Assert.Equal(new CollapsibleBannerAdLoadFailedSignal("CollapsibleBanner", "No fill"),
            rig.Signals.OfType<CollapsibleBannerAdLoadFailedSignal>().Single());
        Assert.Equal(2, rig.RequestsFor(AdFormat.CollapsibleBanner).Count());
        Assert.True(Assert.Single(rig.Visible<BannerCard>()).IsExpanded);
    }

    [Fact]
    public void Without_a_unit_id_no_collapsible_banner_is_requested()
    {
        // A blank id counts as none. Requests are recorded during the show call itself, so the
        // check below needs no frames to pass.
        using var rig = new ServicesRig(adMob: settings => settings.CollapsibleBannerAdId = new AdId(null, " "));

        rig.Get<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid: true);

        Assert.Empty(rig.RequestsFor(AdFormat.CollapsibleBanner));
    }
}

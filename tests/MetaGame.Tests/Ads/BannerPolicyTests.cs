/*
 * Checks which banner card is on screen as screens, settings and ad answers change. The tests set
 * the remote switches on a fresh AdsRig first, then open a screen or call the ad wrapper, let time
 * pass and count or measure the cards. Requests to the ad network are watched through its script
 * where the cards alone can't tell a refresh.
 */
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.MetaGame.Tests.Ads;

public sealed class BannerPolicyTests
{
    [Fact]
    public void A_rectangle_displaces_the_banner_until_its_screen_closes()
    {
        using var rig = new AdsRig();
        rig.Game.Open<PlainScreen>();
        rig.Host.Advance(1);
        // A height under 200 tells the banner from the rectangle, and Assert.Single also proves
        // that the two are never up together at these points.
        Assert.True(Assert.Single(rig.Cards).RectNode.Size.Y < 200);

        var popup = rig.Game.Open<PlainPopup>();
        rig.Ads.ShowMREC<PlainPopup>(AdViewPosition.Centered);
        rig.Host.Advance(1);
        Assert.Equal(Zones.MediumRectangle.Size, Assert.Single(rig.Cards).RectNode.Size);

        rig.Host.Run(popup.CloseViewAsync());
        rig.Host.Advance(1);
        Assert.True(Assert.Single(rig.Cards).RectNode.Size.Y < 200);
        Assert.False(rig.Ads.IsShowMRECAd);
    }

    [Theory]
    [InlineData(true, true, "", 1)]
    [InlineData(false, true, "", 0)]
    [InlineData(true, false, "", 0)]
    [InlineData(true, true, nameof(PlainScreen), 0)]
    public void A_screen_change_brings_the_banner_unless_a_setting_forbids(
        bool isEnabled, bool refreshes, string ignored, int banners)
    {
        using var rig = new AdsRig();
        rig.Config.EnableBannerAd = isEnabled;
        rig.Settings.CollapsibleRefreshOnScreenShow = refreshes;
        rig.Settings.CollapsibleIgnoreRefreshOnScreens.Add(ignored);

        rig.Game.Open<PlainScreen>();
        rig.Host.Advance(1);

        Assert.Equal(banners, rig.Cards.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_collapsible_banner_refreshes_until_it_is_hidden(bool expandsOnRefresh, int requestIds)
    {
        using var rig = new AdsRig();
        rig.Config.EnableCollapsibleBanner = true;
        rig.Config.CollapsibleBannerADInterval = 10;
        rig.Config.CollapsibleBannerExpandOnRefreshEnabled = expandsOnRefresh;
        var requests = new List<string>();
        rig.Scripts.MobileAds.Requested += request =>
        {
            if (request.Format == AdFormat.CollapsibleBanner) requests.Add(request.Extras!["collapsible_request_id"]);
        };

        rig.Ads.ShowBannerAd();
        rig.Host.Advance(25);
        rig.Ads.HideBannerAd();
        rig.Host.Advance(25);

        // With an interval of 10, requests go out at about 0, 10 and 20 seconds, which makes three
        // within 25. The 25 seconds after hiding would add more if the refresh went on. The
        // request id stays the same over the three unless the banner may expand on refresh, when
        // each gets a new one.
        Assert.Equal((3, requestIds), (requests.Count, requests.Distinct().Count()));
        Assert.Empty(rig.Cards);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_failed_collapsible_banner_falls_back_only_when_allowed(bool fallsBack, int banners)
    {
        using var rig = new AdsRig();
        rig.Config.EnableCollapsibleBanner = true;
        rig.Config.EnableCollapsibleBannerFallback = fallsBack;
        // Only the collapsible format is left empty, so a plain banner can still load as the
        // fallback.
        rig.Scripts.MobileAds[AdFormat.CollapsibleBanner] = AdAnswer.NoFill;

        rig.Ads.ShowBannerAd();
        rig.Host.Advance(1);

        Assert.Equal(banners, rig.Cards.Count);
    }
}

/*
 * Shows the local ad network's cards on an empty stage. A script that fills every request feeds a
 * LocalAdNetwork whose stage stands on the game's scenes, and each picture is taken 1.2 seconds of
 * game time after the loads before it. Nothing here removes a banner between pictures.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.Workbench.Shots;

/// <summary>The cards of the local ad networks, on a plain background.</summary>
public sealed class AdShots : ShotSet
{
    private const double SettleSeconds = 1.2;

    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var script = new AdScript();
        script.AnswerAll(AdAnswer.Fill);
        var network = new LocalAdNetwork(script, new AdStage(game.Runtime.Scenes));
        game.Runtime.Scenes.Active.Add(new Canvas().Holding(Widgets.Backdrop(Theme.Blue, Theme.Mist)));

        network.CreateBannerView("", BannerSize.Standard, AdPosition.Top).Load();
        network.CreateBannerView("", BannerSize.MediumRectangle, AdPosition.Center).Load();
        var wide = network.CreateBannerView("", network.AnchoredAdaptiveBannerSize, AdPosition.Bottom);
        wide.Load();
        album.CaptureAfter(SettleSeconds, "banners");

        // The bottom banner is loaded a second time, now with the collapsible extra, which is why
        // its view is kept in a variable.
        wide.Load(new Dictionary<string, string> { [AdMobAdService.CollapsibleRequestIdExtra] = "first" });
        album.CaptureAfter(SettleSeconds, "collapsible");

        network.LoadFullScreenAd(AdFormat.Rewarded, "", ad => ad.Show(), Log.Error);
        album.CaptureAfter(SettleSeconds, "rewarded");
    }
}

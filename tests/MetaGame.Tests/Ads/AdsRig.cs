using Autofac;
using Lumeric.MetaGame.Ads;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.MetaGame.Tests.Ads;

/// <summary>The meta-game with every ad format filled and loaded, and the remote switches open to change.</summary>
internal sealed class AdsRig : IDisposable
{
    public const string Place = "win_continue";

    public AdsRig(Action<ContainerBuilder>? install = null)
    {
        Game = new MetaGameRig(MetaGameRig.Enabling(LocalAdsInstaller.Feature), install);
        Host.RunUntil(() => Ads.IsInterstitialAdReady(Place) && Ads.IsRewardedAdReady(Place));
        Host.Advance(1);
    }

    public MetaGameRig Game { get; }

    public HeadlessHost Host => Game.Host;

    public PlovexAdServiceWrapper Ads => Game.Get<PlovexAdServiceWrapper>();

    public AdServicesConfig Config => Game.Get<AdServicesConfig>();

    public AdSettings Settings => Game.Get<ThirdPartiesConfig>().AdSettings;

    public AdScripts Scripts => Game.Get<AdScripts>();

    public bool IsCovered => Game.Get<AdStage>().IsCovered;

    /// <summary>The banners and medium rectangles on screen.</summary>
    public List<BannerCard> Cards => Host.Runtime.Scenes.FindAll<BannerCard>();

    /// <summary>Asks for an interstitial, watches it if it comes, and tells whether it did.</summary>
    public bool TryInterstitial(string place = Place, bool force = false)
    {
        bool? outcome = null;
        var isShown = Ads.ShowInterstitialAd(place, result => outcome = result, force);
        Host.RunUntil(() => outcome is not null);
        Assert.Equal(isShown, outcome);
        if (isShown) Host.Step(5);
        return isShown;
    }

    public void Dispose() => Game.Dispose();
}

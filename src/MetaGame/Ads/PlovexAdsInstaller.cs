using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Analytics;

namespace Lumeric.MetaGame.Ads;

/// <summary>Binds the analytics routing and the ad placement policy.</summary>
public sealed class PlovexAdsInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PlovexAnalyticHandler>();
        builder.RegisterService<PlovexAdServiceWrapper>();

        builder.RegisterService<AdInFront>();
        builder.RegisterService<InterstitialPacing>();
        builder.RegisterService<InterstitialPolicy>();
        builder.RegisterService<RewardedPolicy>();
        builder.RegisterService<BannerPolicy>();
        builder.RegisterService<CollapsibleBanner>();
        builder.RegisterService<MrecScreens>();
        builder.RegisterService<MrecPolicy>();
        builder.RegisterService<AppOpenPolicy>();
    }
}

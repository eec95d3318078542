/*
 * Registers the ad policies and their helpers with the Autofac container, which then builds them
 * through their constructors.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.Ads;

/// <summary>Binds the ad placement policy.</summary>
public sealed class PlovexAdsInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PlovexAdServiceWrapper>();

        // RewardedPolicy takes both AdInFront and InterstitialPacing in its constructor, so it
        // can't be resolved if either registration is removed.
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

/*
 * Registers the feature configuration, the internet service and the flying-reward controller with
 * one container builder. The first two go through RegisterService, while the controller is
 * registered directly as a single shared instance.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.FlyingRewards;

namespace Lumeric.MetaGame;

/// <summary>Binds the meta-game's process-wide services. Their hooks run in this order.</summary>
public sealed class PlovexServicesInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PlovexFeatureConfig>().Eager();
        builder.RegisterService<InternetService>().Eager();
        builder.RegisterType<PlovexFlyingAnimationController>().SingleInstance().Eager();
    }
}

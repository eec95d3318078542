/*
 * Adds the bindings of three service installers to the container builder, then registers three
 * settings objects as ready-made instances that consumers share.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Configuration;
using Lumeric.MetaGame.Features;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.MetaGame;

/// <summary>Binds the ad, analytics and remote-configuration services, and the settings files.</summary>
public sealed class PlovexThirdPartyInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Install<AdServiceInstaller>();
        builder.Install<AnalyticServicesInstaller>();
        builder.Install<RemoteConfigInstaller>();

        // The Load calls run here, while the container is still being built, so an exception from
        // one of them ends the installation.
        builder.RegisterInstance(ThirdPartiesConfig.Load());
        builder.RegisterInstance(RemoteConfigSetting.Load());
        builder.RegisterInstance(SettingsFile.Load<GameFeaturesSetting>(GameFeaturesSetting.ResourcePath));
    }
}

/*
 * Brings in the three service installers, then registers settings that are loaded right here,
 * while the container is being built, so their consumers share one instance of each. The trackers'
 * event settings are instead worked out at resolve time, because they depend on an event factory
 * that only the finished container can supply.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.Discovery;
using Lumeric.MetaGame.Analytics;
using Lumeric.MetaGame.Features;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.Trackers;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.MetaGame.Composition;

/// <summary>Binds the ad, analytics and remote-configuration services, their settings and the event factory.</summary>
public sealed class PlovexThirdPartyInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Install<AdServiceInstaller>();
        builder.Install<AnalyticServicesInstaller>();
        builder.Install<RemoteConfigInstaller>();

        builder.RegisterInstance(ThirdPartiesConfig.Load());
        builder.RegisterInstance(RemoteConfigSetting.Load());
        var features = SettingsFile.Load<GameFeaturesSetting>(GameFeaturesSetting.ResourcePath);
        builder.RegisterInstance(features).AsSelf().AsImplementedInterfaces();

        // A feature reads its own part of the file and never the whole, which would tie it to every other feature.
        builder.RegisterInstance(features.DailyRewardConfig);
        builder.RegisterInstance(features.NoInternetConfig);
        builder.RegisterInstance(features.RateUsConfig);

        builder.BindInterfacesAndSelfToAllTypeDriveFrom<BaseAnalyticEventFactory>();
        // Each tracker gets its own settings from the same factory. The fallback to an empty
        // config covers two cases: no factory is registered, or the factory's property is null.
        builder.RegisterOnlyFor<FirebaseAnalyticTracker, AnalyticsEventCustomizationConfig>(
            context => FirstFactory(context)?.FireBaseAnalyticsEventCustomizationConfig ?? new());
        builder.RegisterOnlyFor<ByteBrewTracker, AnalyticsEventCustomizationConfig>(
            context => FirstFactory(context)?.ByteBrewAnalyticsEventCustomizationConfig ?? new());
    }

    /// <summary>
    /// Resolving the sequence gives an empty one when nothing is registered, where resolving a
    /// single factory would throw. With several factories the first in registration order wins.
    /// </summary>
    private static IAnalyticEventFactory? FirstFactory(IComponentContext context) =>
        context.Resolve<IEnumerable<IAnalyticEventFactory>>().FirstOrDefault();
}

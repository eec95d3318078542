/*
 * Wires analytics in the container: SDK implementations that write to local files, the service
 * that the session controller tracks into, and the trackers, which listen on the signal bus.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.Discovery;
using Lumeric.Services.Analytics.Sessions;
using Lumeric.Services.Analytics.StandIn;
using Lumeric.Services.Analytics.Trackers;
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Analytics;

/// <summary>
/// Binds the analytics service, its sessions and its trackers. Nothing is sent until someone starts the service.
/// </summary>
public sealed class AnalyticServicesInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<LocalAppAnalytics>().As<IAppAnalyticsSdk>().SingleInstance();
        builder.RegisterType<LocalAttribution>().As<IAttributionSdk>().SingleInstance();
        builder.RegisterType<LocalInGameAnalytics>().As<IInGameAnalyticsSdk>().SingleInstance();

        // When the game configuration has no AnalyticConfig, a default one is registered instead,
        // so AdjustTracker still gets an object to read its app token from.
        builder.Register(context => context.Resolve<WexloConfig>().GetGameConfig<AnalyticConfig>() ?? new()).SingleInstance();
        builder.RegisterType<AnalyticServices>().As<IAnalyticServices>().SingleInstance();
        builder.RegisterType<DeviceInfo>().SingleInstance();
        builder.RegisterComponent<SessionController>().Eager();
        // Trackers subscribe in the BaseTracker constructor, so one created late would miss the
        // events signalled before it.
        builder.BindAllDerivedTypes<BaseTracker>(nonLazy: true);
        builder.RegisterType<AnalyticsEventCustomizationConfig>().SingleInstance();
        builder.RegisterComponent(() => new Node("UnScaleInGameTimerManager").Attach(new UnScaleInGameStopWatchManager()));

        builder.DeclareSignal<EventTrackedSignal>();
        builder.DeclareSignal<SetUserIdSignal>();
        builder.DeclareSignal<AdRevenueSignal>();
    }
}

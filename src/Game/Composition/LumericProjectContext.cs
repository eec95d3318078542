/*
 * Installs the bindings that outlast single scenes, among them the signals, the remote
 * configuration, the local data cache and the analytics event names. RebindAnalyticsConfig is a
 * virtual step of InstallBindings, so a derived context can change the event names and keep the
 * rest. BackKeySwitch acts later, when it is initialised.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Composition;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Game.Composition;

/// <summary>Composes everything that lives as long as the game.</summary>
public class LumericProjectContext : IInstaller
{
    private const string EventTokensPath = "GameConfigs/AttributionEventTokens";

    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Install<BastrelInstaller>();
        builder.Install<SignalDeclarationCarParkInstaller>();
        builder.RegisterType<CacheLocalData>().SingleInstance();
        builder.RegisterService<GameRemoteConfig>().Eager();
        builder.Install<PlovexInstaller>();
        builder.Install<EngagementInstaller>();
        RebindAnalyticsConfig(builder);
        builder.RegisterService<BackKeySwitch>();
    }

    protected virtual void RebindAnalyticsConfig(ContainerBuilder builder)
    {
        // Read while the bindings are installed, so the factory below only uses values that are
        // already in memory.
        var tokens = SettingsFile.Load<AttributionEventTokens>(EventTokensPath);
        // Only AdjustTracker receives this configuration. The initialiser sets three entries in
        // the CustomEventKeys that the new object already holds; it does not replace the
        // collection.
        builder.RegisterOnlyFor<AdjustTracker, AnalyticsEventCustomizationConfig>(_ => new()
        {
            CustomEventKeys =
            {
                ["LevelStart"] = tokens.levelStartAndroidKey,
                ["LevelComplete"] = tokens.levelCompleteAndroidKey,
                ["LevelFailed"] = tokens.levelFailedAndroidKey,
            },
        });
    }

    private sealed record AttributionEventTokens(
        string levelStartAndroidKey, string levelCompleteAndroidKey, string levelFailedAndroidKey);

    /// <summary>Switches the back key off: watching it is all that the screen manager does from frame to frame.</summary>
    private sealed class BackKeySwitch(ScreenManager screenManager) : IInitializable
    {
        public void Initialize() => screenManager.Node.SetActive(false);
    }
}

using System.Reflection;
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Composition;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.Ads;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.MetaGame.Tests;

/// <summary>The real foundation and meta-game with the shipped content, in a scene that holds only an empty canvas.</summary>
public sealed class MetaGameRig : IDisposable
{
    public const string SceneName = "CanvasScene";

    private readonly bool loads;

    /// <param name="install">Runs after the real installers, so what it registers replaces theirs.</param>
    /// <param name="loads">False to stop before the records and tables are loaded and before the first frame.</param>
    /// <param name="layersAbove">Further assemblies whose records, tables and templates are to be found.</param>
    public MetaGameRig(
        HeadlessOptions? options = null,
        Action<ContainerBuilder>? install = null,
        bool loads = true,
        Assembly[]? layersAbove = null)
    {
        this.loads = loads;
        Host = new HeadlessHost(Define(install, layersAbove ?? []), options);
        try
        {
            if (loads) Load();
        }
        catch
        {
            // A game left running would fail every later test too.
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public SignalBus Bus => Get<SignalBus>();

    public IScreenManager Screens => Get<IScreenManager>();

    public RootUICanvas Canvas => Screens.RootUICanvas!;

    public PlovexInventoryDataController Inventory => Get<PlovexInventoryDataController>();

    public PlovexLevelDataController Levels => Get<PlovexLevelDataController>();

    /// <summary>Options that switch optional features on, such as "ads".</summary>
    public static HeadlessOptions Enabling(params string[] features) => new() { Launch = new() { Enabled = features } };

    public T Get<T>() where T : notnull => Host.Resolve<T>();

    /// <summary>A list that collects every signal of a class from now until the game ends.</summary>
    public List<T> Record<T>()
    {
        List<T> signals = [];
        Bus.Subscribe<T>(signals.Add);
        return signals;
    }

    public void Tap(string button) => new PointerDriver(Host).Tap(button);

    /// <summary>Loads the records and then the tables, as the loading screen does.</summary>
    public void Load()
    {
        Host.Run(Get<UserDataManager>().LoadUserData());
        Host.Run(Get<BlueprintReaderManager>().LoadBlueprint());
    }

    /// <inheritdoc cref="HeadlessHost.Restart"/>
    public void Restart(bool quitFirst = true, Action? whileStopped = null)
    {
        Host.Restart(quitFirst, whileStopped);
        if (loads) Load();
    }

    public void Dispose() => Host.Dispose();

    private static AppDefinition Define(Action<ContainerBuilder>? install, Assembly[] layersAbove) => new()
    {
        Assemblies =
        [
            typeof(BastrelInstaller).Assembly, typeof(IAdServices).Assembly, typeof(PlovexInstaller).Assembly, .. layersAbove,
        ],
        RegisterAssets = assets => assets.AddScene(SceneName, scene =>
        {
            var canvas = new RootUICanvas();
            scene.Add(canvas);
            return new BaseSceneInstaller(canvas);
        }),
        Install = builder =>
        {
            builder.Install<BastrelInstaller>();
            builder.Install<PlovexInstaller>();

            // The attribution tracker expects the game to give it its tokens.
            builder.RegisterOnlyFor<AdjustTracker, AnalyticsEventCustomizationConfig>(
                _ => new() { CustomEventKeys = { ["LevelComplete"] = "level-token" } });
            install?.Invoke(builder);
        },
        FirstScene = SceneName,
    };
}

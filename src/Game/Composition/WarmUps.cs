/*
 * Does first-time work ahead of need: settings and fonts are loaded, models built and code
 * prepared. LumericApp hands ForLoading to the app definition as its warm-ups and ForHome as the
 * later ones. The entries share no state here, so none may rely on the result of another.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Typography;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Serialization;
using Lumeric.Foundation.UserData;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Scenery;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Features;
using Lumeric.Services.Ads.Settings;
using Newtonsoft.Json;

namespace Lumeric.Game.Composition;

/// <summary>Rehearses what the first screens need, and throws the results away. None of it may touch the running game.</summary>
internal static class WarmUps
{
    private const float GroundDepth = 6;

    public static IReadOnlyList<Action> ForLoading { get; } =
    [
        () => SettingsFile.Load<WexloConfig>(WexloConfig.ResourcePath),
        () => SettingsFile.Load<GameFeaturesSetting>(GameFeaturesSetting.ResourcePath),
        () => ThirdPartiesConfig.Load(),
        () => MapDefinition.Load(1),
        Fonts,
        Saving,
    ];

    public static IReadOnlyList<Action> ForHome { get; } = [Map, CarAndScenery, GameCode, EngineCode];

    private static void Fonts()
    {
        _ = Font.Black;
        _ = Font.Bold;
    }

    private static void Map()
    {
        ElementModels.Coin();
        ElementModels.FinishArch();
    }

    private static void CarAndScenery()
    {
        // Takes the first listed car, so the list must not be empty, and then the world that this
        // design names, so that car, landscape and ground belong together.
        var design = CarDesigns.Load(CarDesigns.Ids.First());
        var world = Worlds.Named(design.World);
        CarModel.Whole(design);
        Landscape.Build(world);
        // A plain 30 by 10 rectangle is outline enough to exercise the dressing of the ground.
        GroundView.Dress([new(0, 0), new(30, 0), new(30, -10), new(0, -10)], GroundDepth, world, GroundStyle.Plain, height: 0);
    }

    /// <summary>
    /// The types only point at their namespaces, so moving one elsewhere changes what is prepared.
    /// </summary>
    private static void GameCode() =>
        CodeWarmUp.PrepareNamespacesOf(typeof(MainScene), typeof(HomeScreenView), typeof(GameplayInstaller));

    private static void EngineCode() => CodeWarmUp.PrepareNamespacesOf(typeof(PhysicsWorld), typeof(Camera), typeof(Canvas));

    private static void Saving()
    {
        var settings = GameJson.CreateSettings();
        // Resolving a contract makes the serialiser inspect the record's type by reflection, work
        // that a first save or load would otherwise have to do.
        foreach (var record in ReflectionUtils.GetAllDerivedTypes<ILocalData>())
            settings.ContractResolver!.ResolveContract(record);

        JsonConvert.SerializeObject(new SoundSetting(), settings);
    }
}

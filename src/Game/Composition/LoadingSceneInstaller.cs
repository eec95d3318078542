using Autofac;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.MainMode.Maps;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Loading;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.Analytics;

namespace Lumeric.Game.Composition;

/// <summary>The scene in which the game starts.</summary>
public sealed class LoadingScene : IAssetSource
{
    public const string Name = PlovexLoadingSceneInstaller.SceneName;

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static LoadingSceneInstaller Build(Scene scene)
    {
        var canvas = new RootUICanvas(new PlovexLoadingScreenView().Named(LoadingScenePresenter.ViewKey));
        scene.Add(canvas);
        return new LoadingSceneInstaller(canvas);
    }
}

public sealed class LoadingSceneInstaller(RootUICanvas rootUICanvas) : BaseSceneInstaller(rootUICanvas)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.InitScreenManually<LoadingScenePresenter>();
    }
}

[ScreenInfo(ViewKey)]
public sealed class LoadingScenePresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager,
    IAnalyticServices analyticServices,
    PlovexLevelDataController levels)
    : PlovexLoadingScreenPresenter(
        signalBus, adService, blueprintManager, userDataManager, gameAssets, objectPoolManager, analyticServices)
{
    public const string ViewKey = "LoadingScreenView";

    protected override string NextSceneName => MainScene.Name;

    // With its map in hand the main scene is whole on its first frame. Otherwise the window would be empty for a moment.
    protected override Task OnBlueprintAndUserDataLoaded() =>
        PreloadAssets<Template>(MapController.KeyOf(MapController.MapNumberOf(levels.CurrentLevel, MapController.CountMaps())));
}

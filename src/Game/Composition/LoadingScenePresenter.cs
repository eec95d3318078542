using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Levels;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Loading;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.Analytics;

namespace Lumeric.Game.Composition;

[ScreenInfo(ViewKey)]
public sealed class LoadingScenePresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager,
    IAnalyticServices analyticServices,
    PlovexLevelDataController levels,
    AssetCatalogue assets)
    : PlovexLoadingScreenPresenter(
        signalBus, adService, blueprintManager, userDataManager, gameAssets, objectPoolManager, analyticServices)
{
    public const string ViewKey = "LoadingScreenView";

    protected override string NextSceneName => PlayScenes.Main;

    // With its map in hand the main scene is whole on its first frame; otherwise the window would be empty for a moment.
    // The save alone tells which map it is, so it loads while the tables are still being read.
    protected override Task OnUserDataLoaded() => PreloadAssets<Template>(
        MapController.KeyOf(MapController.MapNumberOf(levels.CurrentLevel, MapController.CountMaps(assets))));
}

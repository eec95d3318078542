/*
 * Adapts the shared win screen to the car park, where the next level follows without a change of
 * scene. OnClickNext lets one press through per binding and hands it to the base; StartNextLevel
 * then spawns the map, opens the play screen and starts the level, in that order. Disposing brings
 * the banner ad back and clears the coins earned.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;

namespace Lumeric.Game.Screens.CarPark;

/// <summary>The car park's win screen. Its reward bar is the main mode's, and Next plays the next level in place.</summary>
[ScreenInfo(nameof(GameWinScreenView))]
public sealed class GameWinScreenPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    PlovexInventoryDataController inventory,
    CacheLocalData cacheLocalData,
    CarInventoryController carInventoryController,
    LevelRewards levelRewards,
    GameAssetUtil gameAssetUtil,
    PlovexCarParkLevelDataController levels,
    MapController mapController,
    SceneDirector sceneDirector,
    IScreenManager screenManager,
    PhysicsWorld physics)
    : LevelWinPresenter(
        signalBus, adService, soundServices, inventory, cacheLocalData, carInventoryController, levelRewards, gameAssetUtil,
        screenManager)
{
    /// <summary>
    /// The base gets the same object; it is kept here as well because Dispose clears its
    /// EarnedCoin.
    /// </summary>
    private readonly CacheLocalData cache = cacheLocalData;
    /// <summary>
    /// True from the first press of Next until the next binding, so a double tap loads one level
    /// and not two.
    /// </summary>
    private bool loadLevel;

    protected override bool ShufflesRewards => false;

    public void ResetGravity() => physics.Gravity = PlayScenes.MainGravity;

    public override Task BindData()
    {
        // Left true from an earlier win, the flag would make Next ignore every press after a new
        // binding.
        loadLevel = false;
        return base.BindData();
    }

    /// <summary>Leaves for the main mode without the transition. No button of this screen does.</summary>
    public Task LoadMainScene() => sceneDirector.LoadSingleSceneAsync(PlayScenes.Main);

    public override void Dispose()
    {
        base.Dispose();
        PlovexAdService.ShowBannerAd();
        // Cleared only after base.Dispose, which can still read the amount, so that the next win
        // starts from zero.
        cache.EarnedCoin = 0;
    }

    protected override void ShowMediumRectangle() => PlovexAdService.ShowMREC<GameWinScreenPresenter>(AdViewPosition.Centered);

    // The car is shown here, but only the main mode gives it.
    protected override void OnCarRewardDue(string carID)
    {
    }

    protected override void OnCloseUnlockScreen()
    {
        base.OnCloseUnlockScreen();
        ShowMediumRectangle();
    }

    protected override void OnClickNext()
    {
        if (loadLevel) return;

        loadLevel = true;
        base.OnClickNext();
    }

    protected override void StartNextLevel() => LoadLevel().Forget();

    private async Task LoadLevel()
    {
        // Selects no level itself, so the current level must have moved on by now. Each step waits
        // for the one before, and the level starts only when the play screen's opening has
        // completed.
        await mapController.SpawnLevel();
        await ScreenManager.OpenScreen<GamePlayScreenPresenter>();
        levels.PlayCurrentLevel();
    }
}

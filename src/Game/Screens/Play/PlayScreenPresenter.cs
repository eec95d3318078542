/*
 * Runs the screen of a main-mode level, which stays open while levels are replayed, skipped or
 * changed underneath it. Each of those updates the level data first and then asks the map
 * controller for a new map; the signal that the map has spawned renews the number, the keys and
 * the car icon. Between binding and disposal the screen follows the spawn and level-jump signals,
 * and the view holds a callback for the car's progress.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Suggest;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.Play;

/// <summary>The screen of a running main-mode level.</summary>
[ScreenInfo(nameof(PlayScreenView))]
public sealed class PlayScreenPresenter(
    SignalBus signalBus,
    SceneDirector sceneDirector,
    IScreenManager screenManager,
    PlovexAdServiceWrapper adService,
    PlovexLevelDataController levels,
    PlovexInventoryDataController inventory,
    CarController carController,
    CarInventoryController carInventoryController,
    GameAssetUtil gameAssetUtil,
    MapController mapController,
    CarSuggestions suggestions)
    : PlovexGameplayScreenPresenter(signalBus, sceneDirector, screenManager, adService, levels), IDrivingScreen
{
    public new PlayScreenView View => (PlayScreenView)base.View;

    public override async Task BindData()
    {
        await base.BindData();
        View.btnSkip!.Node.SetActive(false);
        View.btnBack.Node.SetActive(false);

        // Clears what an earlier binding may have left, so that binding twice doesn't handle each
        // signal twice.
        StopFollowing();
        // Hands over the method and not a number, so the view can ask for the progress anew as the
        // car moves.
        View.Progress = GetProgressPercent;
        SignalBus.Subscribe<MapSpawnedSignal>(OnMapSpawnHandler);
        SignalBus.Subscribe<ChangeLevelCreativeSignal>(OnLevelJump);
        SetSliderBarIcon().Forget();

        ResetKeys();
        ConnectErrorPopupPresenter.ShowIfNoInternet();
    }

    public override void Dispose()
    {
        base.Dispose();
        StopFollowing();
    }

    /// <summary>The head's distance from the start as a share of the finish's; it may pass 1.</summary>
    public float GetProgressPercent()
    {
        // Without a map or a car, as before the first spawn is done, there is no progress to show.
        if (mapController.CurrentMap is not { } map || carController.CurrentCar is not { } car) return 0;

        var start = map.StartPoint.Position;
        // Measured in a straight line, not along the road. With the finish 200 from the start, a
        // head 50 away gives 0.25, and one 210 away gives 1.05. The two points must lie apart,
        // since their distance is the divisor.
        return Vector3.Distance(start, car.Head.Position) / Vector3.Distance(start, map.EndPoint.Position);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnBack.Clicked += OnClickBack;
        // The level is read when the view opens, not when this is set, so the suggestion goes by
        // the level being played.
        View.OnOpen = () => suggestions.TryShowSuggestPopup(LevelDataController.CurrentLevel);
    }

    /// <summary>
    /// Unlike the car park's way home, this stays in the same scene and only changes the screen.
    /// </summary>
    protected override void OnOpenHome() =>
        AfterInterstitial("gp_to_home", () => ScreenManager.OpenScreen<HomeScreenPresenter>().Forget());

    protected override void OnClickReplay() => AfterInterstitial("gp_replay", () =>
    {
        LevelDataController.PlayCurrentLevel();
        SpawnCurrentLevel();
    });

    protected override void OnClickSkip()
    {
        LevelDataController.SkipCurrentLevel();
        SpawnCurrentLevel();
    }

    private void OnClickBack()
    {
        // Level 1 has none before it. From level 3, this selects 2, starts it and spawns its map.
        if (LevelDataController.CurrentLevel == 1) return;

        LevelDataController.SelectLevel(LevelDataController.CurrentLevel - 1);
        LevelDataController.PlayCurrentLevel();
        SpawnCurrentLevel();
    }

    /// <summary>
    /// Takes no level, so callers must have updated the level data before they get here.
    /// </summary>
    private void SpawnCurrentLevel() => mapController.SpawnLevel().Forget();

    // The cheat panel's jump starts the chosen level afresh, as going back a level does.
    private void OnLevelJump()
    {
        LevelDataController.PlayCurrentLevel();
        SpawnCurrentLevel();
    }

    private void ResetKeys() => inventory.ResetTempCurrency(PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID);

    // Not every level comes with a new binding: a replay leaves this screen open, and so does an end behind a popup.
    private void OnMapSpawnHandler()
    {
        View.Level = LevelDataController.CurrentLevel;
        // Drops what the last try collected. The keys of a won level must have been applied to the
        // inventory before the next map spawns.
        ResetKeys();
        SetSliderBarIcon().Forget();
    }

    /// <summary>
    /// Loaded again at each binding and each spawn, because the car in use may have changed in
    /// between.
    /// </summary>
    private async Task SetSliderBarIcon() =>
        View.handleIcon.Sprite = await gameAssetUtil.GetItemIconSprite(carInventoryController.CurrentUsedCarId);

    /// <summary>
    /// BindData calls this too, at first with nothing subscribed, so it has to work without a
    /// subscription to remove.
    /// </summary>
    private void StopFollowing()
    {
        SignalBus.Unsubscribe<MapSpawnedSignal>(OnMapSpawnHandler);
        SignalBus.Unsubscribe<ChangeLevelCreativeSignal>(OnLevelJump);
        // Takes the callback away, so the view no longer asks a closed screen for progress.
        View.Progress = null;
    }
}

/*
 * Runs the screen of a car-park level. Binding shows the level's number and starts the music; once
 * the view is ready, the level is spawned, the view opens and only then do its buttons get their
 * handlers. The level comes from the car park's own level data, while the base is handed the main
 * mode's. Going home and replaying pass through an interstitial first, and gravity is switched to
 * the car park's on opening and back again on the way home.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.CarPark;

/// <summary>The car-park scene's first screen: it spawns the current level, and offers the way home and a fresh start.</summary>
[ScreenInfo(nameof(GamePlayScreenView))]
public sealed class GamePlayScreenPresenter(
    SignalBus signalBus,
    SceneDirector sceneDirector,
    IScreenManager screenManager,
    PlovexAdServiceWrapper adService,
    PlovexLevelDataController mainLevels,
    PlovexCarParkLevelDataController levels,
    PlovexInventoryDataController inventory,
    MapController mapController,
    IAudioService audioService,
    ChangeSceneServices changeSceneServices,
    CarSuggestions suggestions,
    PhysicsWorld physics) : PlovexGameplayScreenPresenter(signalBus, sceneDirector, screenManager, adService, mainLevels)
{
    /// <summary>
    /// Hides the base's property with a cast, so ScreenInfo has to keep naming a view of this type.
    /// </summary>
    public new GamePlayScreenView View => (GamePlayScreenView)base.View;

    public override async Task BindData()
    {
        await base.BindData();
        View.btnSkip!.Node.SetActive(false);
        View.btnBack.Node.SetActive(false);
        ResetKeys();
        ConnectErrorPopupPresenter.ShowIfNoInternet();
        // The base only has the main mode's levels, so the car park's number has to be set here.
        View.Level = levels.CurrentLevel;
        audioService.PlayPlayList(PlayScenes.MusicKey);
    }

    /// <summary>Suggests a car if one is due at this level. The screen does not do so by itself.</summary>
    public void ShowSuggestPopup() => suggestions.TryShowSuggestPopup(levels.CurrentLevel);

    // In place of the base's wiring: the buttons only work once the view has opened.
    protected override void OnViewReady() => OpenThenListen().Forget();

    /// <summary>
    /// The scene change isn't awaited, so gravity is switched back without waiting for the new
    /// scene to finish loading.
    /// </summary>
    protected override void OnOpenHome() => AfterInterstitial("gp_to_home", () =>
    {
        changeSceneServices.OpenScene(PlayScenes.Main).Forget();
        physics.Gravity = PlayScenes.MainGravity;
    });

    /// <summary>
    /// Spawns nothing itself: the restart is left to the listeners of ResetLevelCarParkSignal,
    /// which fires once the level has been started again and its keys cleared.
    /// </summary>
    protected override void OnClickReplay() => AfterInterstitial("gp_replay", () =>
    {
        levels.PlayCurrentLevel();
        ResetKeys();
        SignalBus.Fire<ResetLevelCarParkSignal>();
    });

    protected override void OnClickSkip() => levels.SkipCurrentLevel();

    private async Task OpenThenListen()
    {
        // Not awaited, so the view can open while the map is still being spawned.
        mapController.SpawnLevel().Forget();
        View.btnSkip!.OnViewReady(AdService);
        await OpenViewAsync();

        View.btnBack.Clicked += OnClickBack;
        View.btnHome!.Clicked += OnOpenHome;
        View.btnReplay!.Clicked += OnClickReplay;
        View.btnSkip.Clicked += OnClickSkip;
        physics.Gravity = PlayScenes.CarParkGravity;
    }

    private void OnClickBack()
    {
        // Level 1 has none before it. From level 5, this selects 4 and then starts it.
        if (levels.CurrentLevel == 1) return;

        levels.SelectLevel(levels.CurrentLevel - 1);
        levels.PlayCurrentLevel();
    }

    /// <summary>
    /// Drops the keys that haven't been applied to the inventory yet, so a fresh start doesn't
    /// carry over those of the last try.
    /// </summary>
    private void ResetKeys() => inventory.ResetTempCurrency(PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID);
}

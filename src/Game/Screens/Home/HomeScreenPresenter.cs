/*
 * Adds to the shared home menu what only the main scene needs: a map spawned behind the menu,
 * native ads, and the way into the car park. Binding starts the spawn and then lets the base fill
 * the tiles. While it is bound, the screen also follows the cheat panel's level jumps, renewing
 * both the tiles and the map; Dispose ends that.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Screens.Home;

/// <summary>The main scene's first screen: it spawns the current level behind itself, and leads to everything else.</summary>
[ScreenInfo(nameof(HomeScreenView))]
public sealed class HomeScreenPresenter(
    SignalBus signalBus,
    IScreenManager screenManager,
    PlovexSoundServices soundServices,
    CarInventoryController carInventoryController,
    PlovexLevelDataController levels,
    MapController mapController,
    PlovexAdServiceWrapper adService,
    ChangeSceneServices changeSceneServices,
    GameRemoteConfig gameRemoteConfig,
    NativeAdsView nativeAdsView,
    PhysicsWorld physics)
    : HomeMenuPresenter(signalBus, screenManager, soundServices, carInventoryController, levels, adService)
{
    /// <summary>
    /// The threshold itself counts as open: with EnableParkingMode at 5, level 4 keeps the padlock
    /// and level 5 removes it.
    /// </summary>
    protected override bool IsCarParkOpen => Levels.CurrentLevel >= gameRemoteConfig.EnableParkingMode;

    public override Task BindData()
    {
        SignalBus.Subscribe<ChangeLevelCreativeSignal>(OnLevelJump);
        // Not awaited, so the menu doesn't have to wait for the map behind it.
        mapController.SpawnLevel().Forget();
        return base.BindData();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Pairs with the subscription in BindData. Without it, a closed home screen would go on
        // spawning maps at each jump.
        SignalBus.Unsubscribe<ChangeLevelCreativeSignal>(OnLevelJump);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        nativeAdsView.BindVisibleScreen(this, ScreenManager);
    }

    protected override Task OpenPlayScreen() => ScreenManager.OpenScreen<PlayScreenPresenter>();

    /// <summary>
    /// Physics goes along because the car park has a gravity of its own.
    /// </summary>
    protected override Task EnterCarPark() => PlayScenes.EnterCarPark(changeSceneServices, physics);

    // The cheat panel's jump: tap to play would otherwise start the chosen level on the map that is behind the screen.
    private void OnLevelJump()
    {
        // A jump can cross the car park's threshold either way, so the padlock is renewed along
        // with the number.
        ShowLevel();
        mapController.SpawnLevel().Forget();
    }
}

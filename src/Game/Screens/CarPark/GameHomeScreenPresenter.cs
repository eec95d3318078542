/*
 * Fills in the base home menu through overrides: they decide whether the car park is open and
 * where its two ways out lead, and they set the music and gravity.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Cars;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.CarPark;

/// <summary>
/// A home screen in front of the car park, whose car-park tile follows the queue of offers. No screen leads to it.
/// </summary>
[ScreenInfo(nameof(GameHomeScreenView))]
public sealed class GameHomeScreenPresenter(
    SignalBus signalBus,
    IScreenManager screenManager,
    SceneDirector sceneDirector,
    ChallengeService challengeService,
    CarInventoryController carInventoryController,
    PlovexLevelDataController levels,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    IAudioService audioService,
    PhysicsWorld physics)
    : HomeMenuPresenter(signalBus, screenManager, soundServices, carInventoryController, levels, adService)
{
    /// <summary>
    /// Asks the service on each read, so the answer changes as the queue empties or fills.
    /// </summary>
    protected override bool IsCarParkOpen => challengeService.NextChallenge() is not null;

    /// <summary>
    /// Returns the base task, so the caller still waits for the menu's own binding.
    /// </summary>
    public override Task BindData()
    {
        audioService.PlayPlayList(PlayScenes.MusicKey);
        return base.BindData();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // Gravity belongs to the injected physics world, not to this screen, so it stays in force
        // until other code sets it.
        physics.Gravity = PlayScenes.CarParkGravity;
    }

    protected override Task OpenPlayScreen() => ScreenManager.OpenScreen<GamePlayScreenPresenter>();

    /// <summary>
    /// Loads a scene, whereas play opens another screen.
    /// </summary>
    protected override Task EnterCarPark() => sceneDirector.LoadSingleSceneAsync(PlayScenes.CarPark);
}

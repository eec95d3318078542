/*
 * Fills a home screen from the level, car and challenge services and sends its buttons to other
 * screens or to the car-park scene. BindData sets what the view shows, OnViewReady connects the
 * two extra buttons, and the overridden click methods handle play and shop. Screen and scene
 * changes are started with Forget, so no handler waits for them to finish.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.CarPark.Screens;

[Template(nameof(GameHomeScreenView))]
public sealed class GameHomeScreenView : HomeScreenView;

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
    IAudioService audioService) : PlovexHomeTapToPlayScreenPresenter(signalBus, screenManager)
{
    /// <summary>
    /// Hides the base property to give the view its own type; any other kind of view would fail the
    /// cast.
    /// </summary>
    public new GameHomeScreenView View => (GameHomeScreenView)base.View;

    /// <summary>
    /// All the work is done before it returns, so the task is already complete. The challenge
    /// button is disabled when NextChallenge returns null.
    /// </summary>
    public override Task BindData()
    {
        audioService.PlayPlayList(GameSceneInstaller.MusicKey);
        View.LevelText = levels.CurrentLevel;
        View.icoNotify.Node.SetActive(carInventoryController.HasCarToGet);
        View.btnChallenge.Interactable = challengeService.NextChallenge() is not null;
        ConnectErrorPopupPresenter.ShowIfNoInternet();
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // These lambdas are never removed, so running this again on the same view would make each
        // click act twice.
        View.btnChallenge.Clicked += () => sceneDirector.LoadSingleSceneAsync(CarParkScene.Name).Forget();
        View.btnEvent.Clicked += () => ScreenManager.OpenScreen<HalloweenEventPopupPresenter>().Forget();
        // Gravity belongs to the current physics world, not to this screen, and is not put back
        // here.
        PhysicsWorld.Current.Gravity = CarParkScene.Gravity;
    }

    protected override void OnClickTapToPlayButton()
    {
        // The level is started before the signal is fired and the play screen is asked for.
        levels.PlayCurrentLevel();
        soundServices.PlaySoundClick();
        SignalBus.Fire<StartPlaySignal>();
        ScreenManager.OpenScreen<GamePlayScreenPresenter>().Forget();
    }

    /// <summary>
    /// The click sound and the collection screen wait for the ad service's callback. Its argument
    /// is ignored, so the shop opens whatever value it brings.
    /// </summary>
    protected override void OnClickShopButton() => adService.ShowInterstitialAd("home_to_shop", _ =>
    {
        soundServices.PlaySoundClick();
        ScreenManager.OpenScreen<CollectionScreenPresenter>().Forget();
    });
}

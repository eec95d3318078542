/*
 * Holds what the home screens have in common, and leaves it to subclasses to say whether the car
 * park is open, how to enter it and how to open the play screen. Binding fills the view, and once
 * the view is ready the challenge and event tiles get their handlers.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.Home;

/// <summary>The rules of both modes' home screens: what the tiles show, and where they lead.</summary>
public abstract class HomeMenuPresenter(
    SignalBus signalBus,
    IScreenManager screenManager,
    PlovexSoundServices soundServices,
    CarInventoryController carInventoryController,
    PlovexLevelDataController levels,
    PlovexAdServiceWrapper adService) : PlovexHomeTapToPlayScreenPresenter(signalBus, screenManager)
{
    public new HomeScreenView View => (HomeScreenView)base.View;

    protected PlovexLevelDataController Levels => levels;

    /// <summary>
    /// Read only when ShowLevel runs, so a change of level reaches the padlock with the next call
    /// of it.
    /// </summary>
    protected abstract bool IsCarParkOpen { get; }

    /// <summary>
    /// Doesn't call the base's binding. A subclass with setup of its own does it around this one.
    /// </summary>
    public override Task BindData()
    {
        ShowLevel();
        View.icoNotify.Node.SetActive(carInventoryController.HasCarToGet);
        ConnectErrorPopupPresenter.ShowIfNoInternet();
        return Task.CompletedTask;
    }

    protected abstract Task OpenPlayScreen();

    /// <summary>Shows the current level, and whether it opens the car park.</summary>
    protected void ShowLevel()
    {
        View.LevelText = levels.CurrentLevel;
        View.IsCarParkOpen = IsCarParkOpen;
    }

    protected abstract Task EnterCarPark();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // These lambdas can't be detached again, so this must run once per view, or a tap would
        // act twice.
        View.btnChallenge.Clicked += () => EnterCarPark().Forget();
        View.btnEvent.Clicked += () => ScreenManager.OpenScreen<HalloweenEventPopupPresenter>().Forget();
    }

    protected override void OnClickTapToPlayButton()
    {
        // The level is started before StartPlaySignal fires, and the play screen opens after it,
        // so listeners find the level started and the screen still to come.
        levels.PlayCurrentLevel();
        soundServices.PlaySoundClick();
        SignalBus.Fire<StartPlaySignal>();
        OpenPlayScreen().Forget();
    }

    /// <summary>
    /// The click sound and the garage both wait for the ad's callback.
    /// </summary>
    protected override void OnClickShopButton() => adService.ShowInterstitialAd("home_to_shop", _ =>
    {
        soundServices.PlaySoundClick();
        ScreenManager.OpenScreen<CollectionScreenPresenter>().Forget();
    });
}

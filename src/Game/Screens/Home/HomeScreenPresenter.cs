using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.SeasonalEvent;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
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
    NativeAdsView nativeAdsView) : PlovexHomeTapToPlayScreenPresenter(signalBus, screenManager)
{
    public new HomeScreenView View => (HomeScreenView)base.View;

    public override Task BindData()
    {
        View.LevelText = levels.CurrentLevel;
        mapController.SpawnLevel().Forget();
        View.icoNotify.Node.SetActive(carInventoryController.HasCarToGet);
        View.btnChallenge.Interactable = levels.CurrentLevel >= gameRemoteConfig.EnableParkingMode;
        ConnectErrorPopupPresenter.ShowIfNoInternet();
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnChallenge.Clicked += OnClickChallenge;
        View.btnEvent.Clicked += () => ScreenManager.OpenScreen<HalloweenEventPopupPresenter>().Forget();
        nativeAdsView.BindVisibleScreen(this);
    }

    protected override void OnClickTapToPlayButton()
    {
        levels.PlayCurrentLevel();
        soundServices.PlaySoundClick();
        SignalBus.Fire<StartPlaySignal>();
        ScreenManager.OpenScreen<PlayScreenPresenter>().Forget();
    }

    protected override void OnClickShopButton() => adService.ShowInterstitialAd("home_to_shop", _ =>
    {
        soundServices.PlaySoundClick();
        ScreenManager.OpenScreen<CollectionScreenPresenter>().Forget();
    });

    private void OnClickChallenge() => CarParkScene.Enter(changeSceneServices).Forget();
}

/*
 * Shows the wrecked car over a grey map and offers two ways on. Retry passes through an
 * interstitial and starts the same level again, while a watched ad skips it. Both update the level
 * data first and then meet in RespawnAndClose. Dispose undoes what binding did to the map and the
 * stage.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;

namespace Lumeric.Game.Screens.Lose;

/// <summary>Greys the map out, and offers a retry or, for a rewarded ad, the next level.</summary>
[ScreenInfo(nameof(LoseScreenView))]
public sealed class LoseScreenPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    MapController mapController,
    CarInventoryController carInventoryController,
    PlovexLevelDataController levels) : PlovexLoseOp2Presenter(signalBus, adService, soundServices)
{
    public new LoseScreenView View => (LoseScreenView)base.View;

    public override Task BindData()
    {
        SoundServices.PlaySoundLose();
        PlovexAdService.ShowMREC<LoseScreenPresenter>(AdViewPosition.Centered);
        mapController.EnableGrayscale = true;

        // The picture stands where the ad does, and would stick out from behind it.
        View.burst.SetActive(!PlovexAdService.IsShowMRECAd);
        View.wreck.Show(carInventoryController.CurrentUsedCarId).Forget();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // The map controller is shared with other screens, so the map would stay grey behind them
        // if this were left on.
        mapController.EnableGrayscale = false;
        View.wreck.Clear();
    }

    /// <summary>
    /// Despite its name this is the retry: the view labels btnNext so, and the level isn't passed
    /// here.
    /// </summary>
    protected override void OnClickNext() => PlovexAdService.ShowInterstitialAd("lose_no_thank", _ =>
    {
        SoundServices.PlaySoundClick();
        levels.PlayCurrentLevel();
        RespawnAndClose();
    });

    protected override void AfterWatchAd()
    {
        // Has to come before the respawn, which would otherwise bring back the level that was just
        // lost.
        levels.SkipCurrentLevel();
        RespawnAndClose();
    }

    private void RespawnAndClose()
    {
        mapController.SpawnLevel().Forget();
        CloseView();
    }
}

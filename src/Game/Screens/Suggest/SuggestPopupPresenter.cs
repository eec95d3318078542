/*
 * Runs the car suggestion popup from binding to disposal. BindData notes whether the drawing
 * controller is active and hides it if so, and Dispose shows it again only while that note stands.
 * A successful claim gives the car to the player, puts it in use, clears the note, respawns the
 * level and closes the popup.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.ItemOffers;

namespace Lumeric.Game.Screens.Suggest;

/// <summary>Offers a car for a rewarded ad, and keeps the drawing panel out of the way meanwhile.</summary>
[PopupInfo(nameof(SuggestPopupView), isEnableBlur: false, isCloseWhenTapOutside: false)]
public sealed class SuggestPopupPresenter(
    SignalBus signalBus,
    ILogService logger,
    IGameAssets gameAssets,
    PlovexAdServiceWrapper adService,
    CarInventoryController carInventoryController,
    MapController mapController,
    IDrawController drawController) : PlovexSuggestPopupPresenter(signalBus, logger, gameAssets, adService)
{
    public bool IsJustDisableDrawLine { get; private set; }

    public override Task BindData(PlovexSuggestPopupModel popupModel)
    {
        // The base task isn't awaited, so hiding the panel doesn't wait for the popup's own
        // binding to finish.
        base.BindData(popupModel).Forget();
        IsJustDisableDrawLine = drawController.Controller.IsActiveInScene;
        if (IsJustDisableDrawLine) SignalBus.Fire(DrawControllerSignal.Hide);
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // A panel that was already inactive when the popup was bound stays that way.
        if (IsJustDisableDrawLine) SignalBus.Fire(DrawControllerSignal.Show);
    }

    protected override void OnClaimSuccess()
    {
        // The car is owned first and then put in use, both before the level is spawned again.
        carInventoryController.OwnCar(PopupModel.ItemID);
        carInventoryController.UseCar(PopupModel.ItemID);

        // The new car starts away from any zone, so there is no panel to bring back.
        IsJustDisableDrawLine = false;
        mapController.SpawnLevel().Forget();
        CloseView();
    }

    /// <summary>
    /// The base close runs inside the ad's callback and ignores the value passed to it, so the
    /// popup stays open until the ad service calls back.
    /// </summary>
    protected override void OnCloseButtonClicked() =>
        AdService.ShowInterstitialAd("Lose_Suggest", _ => base.OnCloseButtonClicked());
}

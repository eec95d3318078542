/*
 * Runs the popup in which a car is earned by watching an ad, or turned down. BindData fills the
 * view from the car's id, and the handlers wired in OnViewReady decide how the popup ends.
 * Claiming and declining both go through BackToWinScreen, which closes the popup and then calls
 * the OnBackWinScreen listeners. The shop button drops those listeners and opens the collection
 * instead.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Collection;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Screens;

namespace Lumeric.Game.Screens.Unlock;

/// <summary>Offers a reward level's car, whose id is the model, for a rewarded ad.</summary>
[PopupInfo(nameof(UnlockScreenView), isEnableBlur: false)]
public sealed class UnlockScreenPresenter(
    SignalBus signalBus,
    ILogService logger,
    CacheLocalData cacheLocalData,
    CarInventoryController carInventoryController,
    PlovexInventoryDataController inventory,
    PlovexAdServiceWrapper adService,
    IScreenManager screenManager) : PlovexBasePopupPresenter<UnlockScreenView, string>(signalBus, logger)
{
    /// <summary>The player has chosen, and the popup has closed. Each listener hears it once.</summary>
    public event Action? OnBackWinScreen;

    public override async Task BindData(string popupModel)
    {
        View.carName.Text = inventory.GetItemData(popupModel).ItemBlueprintRecord.Name;
        View.btnShop.Node.SetActive(false);
        // Declining is blocked until the Show task of the car stage has completed.
        View.btnNoThanks.Interactable = false;
        View.icoNotify.Node.SetActive(carInventoryController.HasCarToGet);
        await View.itemContainer.Show(popupModel);
        View.btnNoThanks.Interactable = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        View.itemContainer.Clear();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnContinue.Clicked += OnContinueClick;
        View.btnShop.Clicked += OnShopClick;
        View.btnNoThanks.Clicked += OnNoThanksClick;
    }

    /// <summary>
    /// The car is given only in the callback, so pressing the button alone changes nothing in the
    /// inventory.
    /// </summary>
    private void OnContinueClick() => adService.ShowRewardedAd("unlockCar", OnUnlockComplete);

    private void OnUnlockComplete()
    {
        carInventoryController.OwnCar(Model);
        carInventoryController.UseCar(Model);
        BackToWinScreen().Forget();
    }

    private void OnNoThanksClick()
    {
        // The ad gets no callback here, so going back doesn't depend on its outcome.
        adService.ShowInterstitialAd("noThanks");
        BackToWinScreen().Forget();
    }

    private void OnShopClick()
    {
        // A listener left subscribed would be called by a later answer if this presenter is opened
        // again, although the player left for the shop.
        OnBackWinScreen = null;
        screenManager.CloseAllScreen();
        screenManager.OpenScreen<CollectionScreenPresenter>().Forget();
    }

    private async Task BackToWinScreen()
    {
        cacheLocalData.IsReturnFromUnlockScreen = true;
        // Taken and cleared before the wait, so a second call finds nothing to invoke, and a
        // listener added while the popup closes is kept for the next answer.
        var listeners = OnBackWinScreen;
        OnBackWinScreen = null;

        // Not side by side with the win screen: one that is still closing when it is uncovered would be opened again.
        await CloseViewAsync();
        listeners?.Invoke();
    }
}

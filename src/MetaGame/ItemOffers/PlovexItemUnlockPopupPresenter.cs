/*
 * Offers one item in exchange for a rewarded ad. BindData loads the item's picture, and
 * OnViewReady connects the buttons. Get shows the ad with GrantItem as its callback, which marks
 * the item as owned and closes the popup. Skip closes it without granting anything.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.ItemOffers;

public sealed record PlovexItemUnlockPopupModel(string ItemId);

/// <summary>Gives the player an item for a rewarded ad.</summary>
[PopupInfo(nameof(PlovexItemUnlockPopupView))]
public class PlovexItemUnlockPopupPresenter(
    SignalBus signalBus,
    ILogService log,
    IScreenManager screenManager,
    IGameAssets gameAssets,
    PlovexAdServiceWrapper adService,
    PlovexItemBlueprint itemBlueprint,
    PlovexInventoryDataController inventory)
    : PlovexBasePopupPresenter<PlovexItemUnlockPopupView, PlovexItemUnlockPopupModel>(signalBus, log)
{
    protected virtual string AdPlacement => "unlock";

    public override async Task BindData(PlovexItemUnlockPopupModel popupModel)
    {
        // Bound before the await, so the button has its placement while the picture is still
        // loading.
        View.btnGet.BindData(AdPlacement);
        View.imgItem.Sprite = await gameAssets.LoadAssetAsync<Sprite>(itemBlueprint[popupModel.ItemId].ImageAddress);
    }

    public override void Dispose() => View.btnGet.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnGet.OnViewReady(adService);
        View.btnHome.Clicked += OnClickHome;
        View.btnGet.Clicked += OnClickGet;
        View.btnSkip.Clicked += OnClickSkip;
    }

    protected virtual void OnClickHome() => screenManager.OpenScreen<PlovexHomeSimpleScreenPresenter>().Forget();

    protected virtual void OnClickGet()
    {
        // With no ad ready, the tap does nothing and the popup stays open.
        if (adService.IsRewardedAdReady(AdPlacement)) adService.ShowRewardedAd(AdPlacement, GrantItem);
    }

    protected virtual void OnClickSkip() => CloseView();

    private void GrantItem()
    {
        // Also forces a save. An item without an entry gets one first, which needs its row in both
        // the item and the shop table.
        inventory.UpdateStatusItemData(Model.ItemId, Status.Owned);
        CloseView();
    }
}

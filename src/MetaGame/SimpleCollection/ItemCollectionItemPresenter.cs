/*
 * Fills the cells of the item grid. The adapter creates the views, and BindData sets a cell's
 * marks, price, button and handlers from the model it is given. The picture arrives later through
 * ShowPicture, which uses the cell's node name to tell whether the cell still shows the same item.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Screens;
using Lumeric.Services.Ads;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.SimpleCollection;

public class ItemCollectionAdapter(int columns)
    : BasicGridAdapter<ItemCollectionItemModel, ItemCollectionItemView, ItemCollectionItemPresenter>(
        columns, () => new ItemCollectionItemView());

public class ItemCollectionItemPresenter(IGameAssets gameAssets, PlovexInventoryDataController inventory)
    : BaseItemCollectionPresenter<ItemCollectionItemView, ItemCollectionItemModel>(gameAssets)
{
    protected override string CategoryType => PlovexCollectionScreenPresenter.CatItem;

    public override void BindData(ItemCollectionItemModel param)
    {
        var item = param.PlovexItemInventoryData;
        // Must be set before ShowPicture runs, which compares this name with the item's id once
        // the load ends.
        View.Named(item.Id);
        View.OwnedObj.Node.SetActive(item.CurrentStatus == Status.Owned);
        View.UnlockedObj.Node.SetActive(item.CurrentStatus == Status.Unlocked);
        // An item in progress shows the lock too, so each of these four statuses lights one mark.
        View.LockedObj.Node.SetActive(item.CurrentStatus is Status.Locked or Status.InProgress);
        View.ChoosedObj.Node.SetActive(inventory.GetCurrentItemSelected(CategoryType) == item.Id);
        View.PriceText.Text = $"{item.ShopBlueprintRecord?.Price}";
        // An item unlocked by ads shows the ad icon, yet its button stays off, since IsForSale
        // asks for SoftCurrency.
        View.BuyItemButton.Interactable = param.IsForSale;
        View.BuyItemButton.Icon?.Sprite = PriceIconOf(item.ShopBlueprintRecord?.UnlockType);

        // A recycled cell still has the listeners of its last item.
        RemoveListeners();
        View.SelectButton.Clicked += () => param.OnSelected?.Invoke(param);
        View.BuyItemButton.Clicked += () => param.OnBuy?.Invoke(param);
        // Not awaited, so the binding finishes without waiting for the picture.
        ShowPicture(View, item).Forget();
    }

    /// <summary>
    /// The handlers hold the bound model, so they are removed here as well as before each new
    /// binding.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        RemoveListeners();
    }

    /// <summary>
    /// A missing shop record gives null, which falls through to the gift icon.
    /// </summary>
    private static Sprite PriceIconOf(UnlockType? unlockType) => unlockType switch
    {
        UnlockType.SoftCurrency => Icons.Coin,
        UnlockType.Ads => Icons.Ad,
        _ => Icons.Gift,
    };

    private async Task ShowPicture(ItemCollectionItemView cell, PlovexItemData item)
    {
        var picture = await GameAssets.LoadAssetAsync<Sprite>(item.ItemBlueprintRecord.ImageAddress);

        // The cell may have been recycled for another item meanwhile.
        if (cell.Node.Name == item.Id) cell.ItemImage.Sprite = picture;
    }

    private void RemoveListeners()
    {
        View.SelectButton.RemoveAllListeners();
        View.BuyItemButton.RemoveAllListeners();
    }
}

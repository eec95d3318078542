using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.MetaGame.Inventory;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Collection;

/// <summary>Decides what a cell of the collection shows. All cells share one, which a game may replace.</summary>
public class PlovexCollectionItemViewHelper(IGameAssets gameAssets, PlovexInventoryDataController inventory)
{
    public virtual async Task BindDataItem(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        view.Model = model;
        var picture = await gameAssets.LoadAssetAsync<Sprite>(model.ItemBlueprintRecord.ImageAddress);

        // The cell may have been recycled for another item meanwhile.
        if (view.Model != model) return;
        view.Named(model.ItemData.Id);
        view.imgIcon.Sprite = picture;
        view.txtName.Text = model.ItemBlueprintRecord.Name;
        view.ShowPrice(model.ShopBlueprintRecord.Price);
        SetViewItem(model, view);
    }

    public virtual void DisposeItem(ItemCollectionItemView view)
    {
    }

    protected virtual void SetViewItem(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        view.OnBuyAds = view.OnBuyCoin = view.OnBuyDailyReward = view.OnBuyLuckySpin = () => model.OnBuyItem?.Invoke(model);
        view.OnSelect = () => model.OnSelectItem?.Invoke(model);
        view.OnUse = () => model.OnUseItem?.Invoke(model);
        SetButtonStatusAndBorderStatus(model, view);
    }

    protected virtual void SetButtonStatusAndBorderStatus(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        var status = model.ItemData.CurrentStatus;
        var unlockType = model.ShopBlueprintRecord.UnlockType;
        var offer = status == Status.Unlocked ? unlockType : UnlockType.None;
        var isUsed = model.ItemIndex == model.IndexItemUsed;
        var isSelected = model.ItemIndex == model.IndexItemSelected;

        view.btnBuyCoin.Node.SetActive(offer == UnlockType.SoftCurrency);
        view.imgLockBuyCoin.Node.SetActive(!IsItemBuyCoinAble(model));
        view.btnBuyAds.Node.SetActive(offer == UnlockType.Ads);
        view.btnDailyReward.Node.SetActive(offer == UnlockType.DailyReward);
        view.btnLuckySpin.Node.SetActive(offer == UnlockType.LuckySpin);
        view.btnUse.Node.SetActive(model.IsOwned && !isUsed);
        view.btnSelect.Node.SetActive(status != Status.Locked);
        view.objPrize.SetActive(unlockType == UnlockType.Progression && !model.IsOwned && !isUsed);
        view.objUsed.SetActive(isUsed);
        view.objChoose.SetActive(isSelected && !isUsed);
        view.objNormal.SetActive(!isSelected);
    }

    protected virtual bool IsItemBuyCoinAble(ItemCollectionItemModel model) =>
        model.ShopBlueprintRecord.CurrencyID == ""
        || inventory.IsAffordCurrency(model.ShopBlueprintRecord.CurrencyID, model.ShopBlueprintRecord.Price);
}

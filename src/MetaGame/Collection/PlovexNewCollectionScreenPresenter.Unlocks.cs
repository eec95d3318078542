using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Collection;

// The ways to get an item: for coins, for ads, or by a random pick.
public partial class PlovexNewCollectionScreenPresenter
{
    private const string AdPlacement = "Collection";
    private const float PickSeconds = 3;
    private const float SolePickSeconds = 0.3f;
    private const float PickTickSeconds = 0.1f;

    private IDisposable? randomTimerDispose;

    protected virtual int CoinAddAmount => 500;

    private List<ItemCollectionItemModel> Candidates => ModelsOf(CurrentCategory).FindAll(model => !model.IsOwned);

    protected virtual void OnClickAddMoreCoinButton() => adService.ShowRewardedAd(AdPlacement, () => AddCoins().Forget());

    protected virtual void OnClickUnlockRandomButton()
    {
        if (Candidates.Count > 0) adService.ShowRewardedAd(AdPlacement, StartPick);
    }

    /// <summary>Runs before the pick counts towards the item.</summary>
    protected virtual void OnRandomItemComplete(ItemCollectionItemModel model)
    {
    }

    protected virtual void BuyWithDailyReward(ItemCollectionItemModel model)
    {
    }

    protected virtual void BuyWithLuckySpin(ItemCollectionItemModel model)
    {
    }

    protected virtual void BuyWithSoftCurrency(ItemCollectionItemModel model, Action? onFail = null)
    {
        var offer = model.ShopBlueprintRecord;
        var balance = inventory.GetCurrencyValue(offer.CurrencyID);
        if (balance < offer.Price)
        {
            log.Log($"Not Enough {offer.CurrencyID}\nCurrent: {balance}, Needed: {offer.Price}");
            onFail?.Invoke();
            return;
        }

        inventory.AddCurrency(-offer.Price, offer.CurrencyID).Forget();
        BuyItemCompleted(model);
    }

    private void OnBuyItem(ItemCollectionItemModel model)
    {
        switch (model.ShopBlueprintRecord.UnlockType)
        {
            case UnlockType.None or UnlockType.Progression or UnlockType.Gift or UnlockType.All:
                break;
            case UnlockType.SoftCurrency:
                BuyWithSoftCurrency(model);
                break;
            case UnlockType.Ads:
                adService.ShowRewardedAd(AdPlacement, () => BuyItemCompleted(model));
                break;
            case UnlockType.DailyReward:
                BuyWithDailyReward(model);
                break;
            case UnlockType.LuckySpin:
                BuyWithLuckySpin(model);
                break;
            case var other:
                throw new ArgumentOutOfRangeException(nameof(model), other, "Nothing can be bought that way.");
        }
    }

    /// <summary>Counts one payment. Only an item that costs ads needs more than one.</summary>
    private void BuyItemCompleted(ItemCollectionItemModel model)
    {
        if (--model.ItemData.RemainingAdsProgress > 0) return;
        inventory.SetOwnedItemData(model.ItemData, isSelected: true);
        OnUseItem(model);
    }

    private async Task AddCoins()
    {
        await inventory.AddCurrency(CoinAddAmount, startAnimationRect: View.btnAddMoreCoin.RectNode);
        if (!View.IsDestroyed) Refresh();
    }

    private void OfferRandomUnlock() => View.btnUnlockRandom.Node.SetActive(Candidates.Count > 0);

    private void StartPick()
    {
        var candidates = Candidates;
        if (candidates.Count == 0) return;

        // The ad's close switches input back on, so the pick has to guard its own screen as well.
        EventSystem.Enabled = false;
        View.IsInteractable = false;
        foreach (var model in itemCollectionItemModels) model.IndexItemSelected = ItemCollectionItemModel.NoSelection;
        var seconds = candidates.Count == 1 ? SolePickSeconds : PickSeconds;
        candidates.GachaItemWithTimer(out randomTimerDispose, Award, Highlight, seconds, PickTickSeconds);

        void Highlight(ItemCollectionItemModel drawn)
        {
            foreach (var model in candidates) model.IndexItemSelected = drawn.ItemIndex;
            Refresh();
        }

        void Award(ItemCollectionItemModel drawn)
        {
            EndPick();
            Highlight(drawn);
            OnRandomItemComplete(drawn);
            BuyItemCompleted(drawn);
        }
    }

    private void EndPick()
    {
        if (randomTimerDispose is null) return;
        randomTimerDispose.Dispose();
        randomTimerDispose = null;
        View.IsInteractable = true;
        EventSystem.Enabled = true;
    }
}

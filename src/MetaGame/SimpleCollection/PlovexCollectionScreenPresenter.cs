/*
 * Runs a screen with a character tab and an item tab, and handles buying. BindData builds the item
 * models from the shop table and opens the character tab; choosing the item tab hands those models
 * to the grid. A click on a price comes back through the model's OnBuy to OnBuyItem, which checks
 * the status and the balance, takes the price, marks the item as owned and refreshes the grid.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.SimpleCollection;

/// <summary>The plainer of the two collection screens: it sells the items of one category, in the shop table's order.</summary>
[ScreenInfo(nameof(PlovexCollectionScreenView))]
public class PlovexCollectionScreenPresenter(
    SignalBus signalBus,
    IScreenManager screenManager,
    Container container,
    PlovexShopBlueprint shopBlueprint,
    PlovexItemBlueprint itemBlueprint,
    PlovexInventoryDataController inventory) : PlovexBaseScreenPresenter<PlovexCollectionScreenView>(signalBus)
{
    public const string CatCharacter = "Character";
    /// <summary>
    /// Also the tab's title, the blueprint category that rows are filtered by and the key for the
    /// selected item, so a change here must suit all of them.
    /// </summary>
    public const string CatItem = "Item";

    private const float NudgeScale = 0.15f;
    private const float NudgeSeconds = 0.4f;

    private List<ItemCollectionItemModel> itemLists = [];

    public override Task BindData()
    {
        // Copied into a list, so the lazy query runs once per binding and the grid gets the same
        // models each time its tab is opened.
        itemLists = [.. GetItemDataList()];
        SelectTabCategory(CatCharacter);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.HomeButton.Clicked += () => screenManager.OpenScreen<PlovexHomeSimpleScreenPresenter>().Forget();
        View.WatchAdsButton.Clicked += OnClickWatchAds;
        View.CharactersButton.Button.Clicked += () => SelectTabCategory(CatCharacter);
        View.ItemsButton.Button.Clicked += () => SelectTabCategory(CatItem);
    }

    /// <summary>
    /// Hooked up in OnViewReady, so an override receives the clicks without subscribing again.
    /// </summary>
    protected virtual void OnClickWatchAds()
    {
    }

    /// <summary>
    /// Rows are numbered before they are filtered. With the categories Character, Item, Item in the
    /// table, the two models get the indexes 1 and 2.
    /// </summary>
    private IEnumerable<ItemCollectionItemModel> GetItemDataList() => shopBlueprint.Keys.Index()
        .Where(row => itemBlueprint[row.Item].Category == CatItem)
        .Select(row => new ItemCollectionItemModel
        {
            Index = row.Index,
            PlovexItemInventoryData = inventory.GetItemData(row.Item),
            Category = CatItem,
            OnBuy = OnBuyItem,
            OnSelected = _ => View.ItemCollectionAdapter.Refresh(),
            OnNotEnoughMoney = NudgeCounter,
        });

    private void SelectTabCategory(string tab)
    {
        var showsItems = tab == CatItem;
        View.CharactersButton.SetOnOff(!showsItems);
        View.ItemsButton.SetOnOff(showsItems);
        // The page may be null, as a derived view's layout need not have one.
        View.CharacterPage?.SetActive(!showsItems);

        // Switched on before it is filled, since a grid takes no items until it has started.
        View.ItemCollectionAdapter.Node.SetActive(showsItems);
        if (showsItems) View.ItemCollectionAdapter.InitItemAdapter(itemLists, container).Forget();
    }

    private void OnBuyItem(ItemCollectionItemModel model)
    {
        // The status is read anew at the click, so an item that has become owned is not charged
        // again.
        if (!model.IsForSale) return;

        var offer = shopBlueprint[model.PlovexItemInventoryData.Id];
        if (!inventory.IsAffordCurrency(offer.CurrencyID, offer.Price))
        {
            model.OnNotEnoughMoney?.Invoke();
            return;
        }

        // Paying means adding a negative amount: a price of 300 adds -300.
        inventory.AddCurrency(-offer.Price, offer.CurrencyID).Forget();
        inventory.UpdateStatusItemData(offer.Id, PlovexItemData.Status.Owned);
        // Comes after the status change, so that the refreshed cell can show the item as owned.
        View.ItemCollectionAdapter.Refresh();
    }

    private void NudgeCounter()
    {
        // Finishes a nudge that is still running, so the new one starts from the counter's resting
        // scale and quick repeated clicks don't leave it enlarged.
        View.CoinText.Node.KillTweens(complete: true);
        View.CoinText.Node.TweenPunchScale(new Vector3(NudgeScale), NudgeSeconds).SetUnscaled();
    }
}

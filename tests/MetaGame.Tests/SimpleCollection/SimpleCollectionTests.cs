/*
 * Tests the collection screen, where items are listed under one tab and bought with coins. Start
 * moves two cars into the category that tab shows, and OpenItems brings a test to the filled list.
 * Purchases are judged by the item's stored status, its cell and the coin balance together.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.SimpleCollection;
using Lumeric.MetaGame.Tests.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.SimpleCollection;

public sealed class SimpleCollectionTests : MetaGameTest
{
    private const string ForCoins = "TaxiCar";
    private const string ForAds = "SafariCar";

    [Fact]
    public void Only_the_item_tab_lists_items_and_each_opening_starts_on_the_other()
    {
        // The view is kept across openings, so the later checks on it also show that reopening
        // resets the tab.
        var view = Game.Open<PlovexCollectionScreenPresenter>().View;
        Assert.False(view.ItemCollectionAdapter.IsRunning);

        var items = OpenItems().Models;
        // Index is not the position in the list: these two cells sit at 0 and 1.
        Assert.Equal([(1, ForCoins), (3, ForAds)], items.Select(item => (item.Index, item.PlovexItemInventoryData.Id)));
        Assert.Equal((false, true), (view.CharactersButton.IsOn, view.ItemsButton.IsOn));

        Game.Tap("HomeButton");
        Game.WaitFor<PlovexHomeSimpleScreenPresenter>();
        Game.Open<PlovexCollectionScreenPresenter>();
        Assert.False(view.ItemCollectionAdapter.IsRunning);
        Assert.Equal((true, false), (view.CharactersButton.IsOn, view.ItemsButton.IsOn));
    }

    /// <summary>
    /// The spare is what the balance holds beyond the price: -1 is one coin short and leaves the
    /// balance as it was, 0 spends it all, and 1000 leaves 1000.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1000, true)]
    public void An_item_is_owned_only_once_it_is_paid_for_and_is_paid_for_once(int spare, bool isBought)
    {
        var item = Game.Inventory.GetItemData(ForCoins);
        var balance = item.ShopBlueprintRecord!.Price + spare;
        Game.Inventory.UpdateCurrency(balance);
        var cell = OpenItems().GetPresenterAtIndex(0).View;

        Game.Tap($"{ForCoins}/SelectButton");
        Game.Tap($"{ForCoins}/BuyItemButton");
        // A second purchase is tried directly on the button, as a tap may no longer reach it. The
        // balance below shows that the price was taken once at most.
        cell.BuyItemButton.Click();

        Assert.Equal(isBought, item.CurrentStatus == Status.Owned);
        Assert.Equal(isBought, cell.OwnedObj.IsRunning);
        Assert.Equal(isBought ? spare : balance, Game.Inventory.GetCurrencyValue());
    }

    [Fact]
    public void An_item_without_a_price_in_coins_cannot_be_bought()
    {
        Game.Inventory.UpdateCurrency(1000);
        var cell = OpenItems().GetPresenterAtIndex(1).View;

        Assert.False(PointerDriver.CanTap($"{ForAds}/BuyItemButton"));
        // Clicking past the pointer check shows that the purchase itself is refused, however many
        // coins there are.
        cell.BuyItemButton.Click();

        Assert.NotEqual(Status.Owned, Game.Inventory.GetItemData(ForAds).CurrentStatus);
        Assert.Equal(1000, Game.Inventory.GetCurrencyValue());
    }

    [Fact]
    public void An_item_in_progress_shows_as_locked_with_its_picture_and_price()
    {
        // The status is set before the list opens, so the cell has to show it from the start.
        var item = Game.Inventory.UpdateStatusItemData(ForCoins, Status.InProgress);

        var cell = OpenItems().GetPresenterAtIndex(0).View;

        Assert.Equal((true, false, false), (cell.LockedObj.IsRunning, cell.UnlockedObj.IsRunning, cell.OwnedObj.IsRunning));
        Assert.Equal("TaxiCarIcon", cell.ItemImage.Sprite?.Name);
        Assert.Equal($"{item.ShopBlueprintRecord!.Price}", cell.PriceText.Text);
    }

    protected override MetaGameRig Start()
    {
        var game = new MetaGameRig();
        foreach (var id in new[] { ForCoins, ForAds })
        {
            // This must happen before the screen opens, because the tab selects its items by
            // category.
            game.Inventory.GetItemData(id).ItemBlueprintRecord.Category = PlovexCollectionScreenPresenter.CatItem;
        }

        return game;
    }

    private ItemCollectionAdapter OpenItems()
    {
        var screen = Game.Open<PlovexCollectionScreenPresenter>();
        Game.Tap("ItemsButton");
        // Gives the list time to build its cells before a test asks for one.
        Game.Host.Advance(0.5);
        return screen.View.ItemCollectionAdapter;
    }
}

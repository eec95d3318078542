/*
 * Plays through the collection screen: buying with coins or ads, selecting and using items, the
 * random unlock, and which items are listed. Most tests first set prices, balances or ownership on
 * the rig, then open the screen with OpenCollection, tap buttons by cell name and read the
 * inventory and cells back. The extension members at the end do the lookups. The random pick runs
 * over several seconds with input switched off, so its tests control time and the event system
 * themselves.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Collection;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.Collection;

public sealed class CollectionScreenTests : MetaGameTest
{
    /// <summary>
    /// At a price of 50, 49 coins are one short and change nothing, while 50 are spent to zero and
    /// the bought car is put to use at once.
    /// </summary>
    [Theory]
    [InlineData(49, 49, "ChubbyCar")]
    [InlineData(50, 0, "TaxiCar")]
    public void Coins_buy_an_item_and_put_it_to_use_if_there_are_enough(int coins, int left, string chosen)
    {
        Game.Get<PlovexShopBlueprint>()["TaxiCar"].Price = 50;
        Game.Inventory.UpdateCurrency(coins);
        Game.OpenCollection();
        Assert.Equal(coins < 50, Game.Cell("TaxiCar").imgLockBuyCoin.Node.IsActive);

        Game.Tap("TaxiCar/btnBuyCoin");

        Assert.Equal((left, chosen), (Game.Inventory.GetCurrencyValue(), Game.Chosen));
        Assert.True(Game.Cell(chosen).objUsed.IsActive);
    }

    [Fact]
    public void Selecting_only_looks_and_using_chooses()
    {
        Game.Inventory.UpdateStatusItemData("RacerCar", Status.Owned);
        Game.OpenCollection();

        Game.Tap("RacerCar/btnSelect");
        // Selecting marks the cell but leaves the car in use unchanged; using it then clears the
        // mark.
        Assert.Equal(("ChubbyCar", true), (Game.Chosen, Game.Cell("RacerCar").objChoose.IsActive));

        Game.Tap("RacerCar/btnUse");
        Assert.Equal(("RacerCar", false), (Game.Chosen, Game.Cell("RacerCar").objChoose.IsActive));
        Assert.True(PointerDriver.CanTap("ChubbyCar/btnUse"));
    }

    [Fact]
    public void An_item_costs_as_many_ads_as_its_price()
    {
        Game.OpenCollection();

        Game.TapAndWatchAd("SafariCar/btnBuyAds");
        // The price here is two ads, so the first leaves the item Unlocked and only the second
        // makes it Owned and chosen.
        Assert.Equal(Status.Unlocked, Game.StatusOf("SafariCar"));

        Game.TapAndWatchAd("SafariCar/btnBuyAds");
        Assert.Equal((Status.Owned, "SafariCar"), (Game.StatusOf("SafariCar"), Game.Chosen));
    }

    [Fact]
    public void An_ad_earns_coins_and_the_locks_follow()
    {
        Game.OpenCollection();

        Game.TapAndWatchAd("btnAddMoreCoin");
        Game.Host.Advance(3);

        Assert.Equal(500, Game.Inventory.GetCurrencyValue());
        // The 500 coins cover this car's price, and its lock must go without the screen being
        // opened again.
        Assert.False(Game.Cell("RacerCar").imgLockBuyCoin.Node.IsActive);
    }

    [Fact]
    public void Daily_items_are_listed_once_the_player_has_seen_the_calendar_and_follow_its_claims()
    {
        Game.OpenCollection();
        Assert.DoesNotContain(Game.Listed, model => model.ItemData.Id == "SantaCar");
        Game.Levels.UnlockFeature(UnlockType.DailyReward);
        Game.OpenCollection();
        // The status check runs first, so that a cycle exists in which day 7 can be unlocked.
        Game.Host.Run(Game.Get<PlovexDailyRewardController>().CheckRewardStatus());
        Game.Get<PlovexDailyRewardController>().UnlockDailyReward(7);

        Game.Get<PlovexDailyRewardService>().ShowDailyRewardPopup(null, force: true);
        Game.Tap("Claim");

        // The collection is not opened again after the claim, so the open list itself must have
        // taken up the new owner status.
        Game.Tap("SantaCar/btnUse");
        Assert.Equal("SantaCar", Game.Chosen);
    }

    [Fact]
    public void Buying_the_last_item_takes_the_random_unlock_away()
    {
        Game.OwnAllBut("TaxiCar");
        Game.Get<PlovexShopBlueprint>()["TaxiCar"].Price = 50;
        Game.Inventory.UpdateCurrency(50);
        Game.OpenCollection();
        Assert.True(PointerDriver.CanTap("btnUnlockRandom"));
        var ads = Game.Record<RewardedAdEligibleSignal>();

        Game.Tap("TaxiCar/btnBuyCoin");
        // Clicked directly, past the pointer, to show that the handler itself asks for no ad when
        // nothing is left to win.
        Game.Screen.View.btnUnlockRandom.Click();

        Assert.False(PointerDriver.CanTap("btnUnlockRandom"));
        Assert.Empty(ads);
    }

    [Fact]
    public void Nothing_answers_during_a_pick_and_its_item_is_won()
    {
        Game.OwnAllBut("TaxiCar", "RacerCar");
        Game.OpenCollection();
        Game.TapAndWatchAd("btnUnlockRandom");
        // The pick switches the event system off. Turning it back on lets the taps through, so the
        // screen itself has to refuse them.
        EventSystem.Current.Enabled = true;

        Game.TapOn(Game.Screen.View.btnHome);
        Game.TapOn(Game.Cell("PuppyCar").btnUse);
        Assert.Equal((ScreenStatus.Opened, "ChubbyCar"), (Game.Screen.ScreenStatus, Game.Chosen));

        Game.Host.Advance(3.2);
        Assert.Contains(Game.Chosen, (string[])["TaxiCar", "RacerCar"]);
        // Of the two cars left out, one was won and the other must still be unowned.
        Assert.Single(Game.Listed, model => !model.IsOwned);
        Assert.True(PointerDriver.CanTap("btnHome"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_pick_stops_it_and_gives_input_back()
    {
        // A free placement skips the ad, so the pick starts with the tap itself.
        Game.Get<AdServicesConfig>().RewardedAdFreePlacements = ["Collection"];
        Game.OpenCollection();
        Game.Tap("btnUnlockRandom");
        Assert.False(EventSystem.Current.Enabled);

        Game.Screen.HideView();
        Assert.True(EventSystem.Current.Enabled);

        // Longer than a whole pick takes, so one that was still running would have handed out its
        // item by now. The single owned item is the car the player starts with.
        Game.Host.Advance(4);
        Game.OpenCollection();
        Assert.Single(Game.Listed, model => model.IsOwned);
        Assert.True(PointerDriver.CanTap("btnHome"));
    }

    [Fact]
    public void A_picture_that_arrives_late_leaves_a_recycled_cell_alone()
    {
        var helper = Game.Get<PlovexCollectionItemViewHelper>();
        var cell = new ItemCollectionItemView();
        List<string> bought = [];
        // Loading this picture in advance lets the second bind finish while the first still waits
        // for its own.
        Game.Host.Run(Game.Get<IGameAssets>().LoadAssetAsync<Sprite>("TaxiCarIcon").Task);

        var slow = helper.BindDataItem(Offer("RacerCar"), cell);
        Game.Host.Run(helper.BindDataItem(Offer("TaxiCar"), cell));
        // Guards the set-up: if the first bind had already ended, nothing would arrive late.
        Assert.False(slow.IsCompleted);
        Game.Host.Run(slow);
        // The click comes after the late bind has ended, so it would show a buy handler that was
        // replaced or added twice.
        cell.btnBuyCoin.Click();

        Assert.Equal("TaxiCarIcon", cell.imgIcon.Sprite?.Name);
        Assert.Equal(["TaxiCar"], bought);

        ItemCollectionItemModel Offer(string id) => new(Game.Inventory.GetItemData(id)) { OnBuyItem = _ => bought.Add(id) };
    }

    /// <summary>
    /// The car is owned and its feature still closed in both cases. Ownership gets it listed under
    /// LuckySpin, but None keeps even an owned item out.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.LuckySpin, true)]
    [InlineData(UnlockType.None, false)]
    public void An_owned_item_is_listed_before_its_feature_opens_unless_it_has_none(UnlockType unlockType, bool isListed)
    {
        Game.Get<PlovexShopBlueprint>()["RacerCar"].UnlockType = unlockType;
        Game.Inventory.UpdateStatusItemData("RacerCar", Status.Owned);

        Game.OpenCollection();

        Assert.Equal(isListed, Game.Listed.Any(model => model.ItemData.Id == "RacerCar"));
    }
}

/// <summary>
/// Shortcuts from the rig to the collection screen. The presenter is looked up on each use, so they
/// stay valid after the screen is opened again.
/// </summary>
file static class Steps
{
    extension(MetaGameRig game)
    {
        public PlovexNewCollectionScreenPresenter Screen =>
            game.Presenter<PlovexNewCollectionScreenPresenter>();

        public IReadOnlyList<ItemCollectionItemModel> Listed => game.Screen.View.itemCollectionGridAdapter.Models;

        public string? Chosen => game.Inventory.GetCurrentItemSelected("Car");

        // The extra steps give the grid time to build its cells, which Cell needs in order to find
        // them.
        public void OpenCollection()
        {
            game.Open<PlovexNewCollectionScreenPresenter>();
            game.Host.Step(5);
        }

        // Throws unless exactly one existing cell bears the id, so the item must be listed and
        // have a view.
        public ItemCollectionItemView Cell(string id) =>
            game.Screen.View.Node.GetComponentsInChildren<ItemCollectionItemView>().Single(cell => cell.Node.Name == id);

        // Covers the items of every category, not just cars; the ids given keep the status they
        // had.
        public void OwnAllBut(params string[] ids)
        {
            var others = game.Inventory.GetAllItems().Where(item => !ids.Contains(item.Id));
            foreach (var item in others) game.Inventory.SetOwnedItemData(item);
        }
    }
}

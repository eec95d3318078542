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

public sealed class CollectionScreenTests
{
    [Theory]
    [InlineData(49, 49, "ChubbyCar")]
    [InlineData(50, 0, "TaxiCar")]
    public void Coins_buy_an_item_and_put_it_to_use_if_there_are_enough(int coins, int left, string chosen)
    {
        using var game = new MetaGameRig();
        game.Get<PlovexShopBlueprint>()["TaxiCar"].Price = 50;
        game.Inventory.UpdateCurrency(coins);
        game.OpenCollection();
        Assert.Equal(coins < 50, game.Cell("TaxiCar").imgLockBuyCoin.Node.IsActive);

        game.Tap("TaxiCar/btnBuyCoin");

        Assert.Equal((left, chosen), (game.Inventory.GetCurrencyValue(), game.Chosen));
        Assert.True(game.Cell(chosen).objUsed.IsActive);
    }

    [Fact]
    public void Selecting_only_looks_and_using_chooses()
    {
        using var game = new MetaGameRig();
        game.Inventory.UpdateStatusItemData("RacerCar", Status.Owned);
        game.OpenCollection();

        game.Tap("RacerCar/btnSelect");
        Assert.Equal(("ChubbyCar", true), (game.Chosen, game.Cell("RacerCar").objChoose.IsActive));

        game.Tap("RacerCar/btnUse");
        Assert.Equal(("RacerCar", false), (game.Chosen, game.Cell("RacerCar").objChoose.IsActive));
        Assert.True(PointerDriver.CanTap("ChubbyCar/btnUse"));
    }

    [Fact]
    public void An_item_costs_as_many_ads_as_its_price()
    {
        using var game = new MetaGameRig();
        game.OpenCollection();

        game.TapAndWatchAd("SafariCar/btnBuyAds");
        Assert.Equal(Status.Unlocked, game.StatusOf("SafariCar"));

        game.TapAndWatchAd("SafariCar/btnBuyAds");
        Assert.Equal((Status.Owned, "SafariCar"), (game.StatusOf("SafariCar"), game.Chosen));
    }

    [Fact]
    public void An_ad_earns_coins_and_the_locks_follow()
    {
        using var game = new MetaGameRig();
        game.OpenCollection();

        game.TapAndWatchAd("btnAddMoreCoin");
        game.Host.Advance(3);

        Assert.Equal(500, game.Inventory.GetCurrencyValue());
        Assert.False(game.Cell("RacerCar").imgLockBuyCoin.Node.IsActive);
    }

    [Fact]
    public void Daily_items_are_listed_once_the_player_has_seen_the_calendar_and_follow_its_claims()
    {
        using var game = new MetaGameRig();
        game.OpenCollection();
        Assert.DoesNotContain(game.Listed, model => model.ItemData.Id == "SantaCar");
        game.Levels.UnlockFeature(UnlockType.DailyReward);
        game.OpenCollection();
        game.Host.Run(game.Get<PlovexDailyRewardController>().CheckRewardStatus());
        game.Get<PlovexDailyRewardController>().UnlockDailyReward(7);

        game.Get<PlovexDailyRewardService>().ShowDailyRewardPopup(null, force: true);
        game.Tap("Claim");

        game.Tap("SantaCar/btnUse");
        Assert.Equal("SantaCar", game.Chosen);
    }

    [Fact]
    public void Buying_the_last_item_takes_the_random_unlock_away()
    {
        using var game = new MetaGameRig();
        game.OwnAllBut("TaxiCar");
        game.Get<PlovexShopBlueprint>()["TaxiCar"].Price = 50;
        game.Inventory.UpdateCurrency(50);
        game.OpenCollection();
        Assert.True(PointerDriver.CanTap("btnUnlockRandom"));
        var ads = game.Record<RewardedAdEligibleSignal>();

        game.Tap("TaxiCar/btnBuyCoin");
        game.Screen.View.btnUnlockRandom.Click();

        Assert.False(PointerDriver.CanTap("btnUnlockRandom"));
        Assert.Empty(ads);
    }

    [Fact]
    public void Nothing_answers_during_a_pick_and_its_item_is_won()
    {
        using var game = new MetaGameRig();
        game.OwnAllBut("TaxiCar", "RacerCar");
        game.OpenCollection();
        game.TapAndWatchAd("btnUnlockRandom");
        EventSystem.Current.Enabled = true;

        game.TapOn(game.Screen.View.btnHome);
        game.TapOn(game.Cell("PuppyCar").btnUse);
        Assert.Equal((ScreenStatus.Opened, "ChubbyCar"), (game.Screen.ScreenStatus, game.Chosen));

        game.Host.Advance(3.2);
        Assert.Contains(game.Chosen, (string[])["TaxiCar", "RacerCar"]);
        Assert.Single(game.Listed, model => !model.IsOwned);
        Assert.True(PointerDriver.CanTap("btnHome"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_pick_stops_it_and_gives_input_back()
    {
        using var game = new MetaGameRig();
        game.Get<AdServicesConfig>().RewardedAdFreePlacements = ["Collection"];
        game.OpenCollection();
        game.Tap("btnUnlockRandom");
        Assert.False(EventSystem.Current.Enabled);

        game.Screen.HideView();
        Assert.True(EventSystem.Current.Enabled);

        game.Host.Advance(4);
        game.OpenCollection();
        Assert.Single(game.Listed, model => model.IsOwned);
        Assert.True(PointerDriver.CanTap("btnHome"));
    }

    [Fact]
    public void A_picture_that_arrives_late_leaves_a_recycled_cell_alone()
    {
        using var game = new MetaGameRig();
        var helper = game.Get<PlovexCollectionItemViewHelper>();
        var cell = new ItemCollectionItemView();
        List<string> bought = [];
        game.Host.Run(game.Get<IGameAssets>().LoadAssetAsync<Sprite>("TaxiCarIcon").Task);

        var slow = helper.BindDataItem(Offer("RacerCar"), cell);
        game.Host.Run(helper.BindDataItem(Offer("TaxiCar"), cell));
        Assert.False(slow.IsCompleted);
        game.Host.Run(slow);
        cell.btnBuyCoin.Click();

        Assert.Equal("TaxiCarIcon", cell.imgIcon.Sprite?.Name);
        Assert.Equal(["TaxiCar"], bought);

        ItemCollectionItemModel Offer(string id) => new(game.Inventory.GetItemData(id)) { OnBuyItem = _ => bought.Add(id) };
    }
}

file static class Steps
{
    extension(MetaGameRig game)
    {
        public PlovexNewCollectionScreenPresenter Screen =>
            game.Host.Run(game.Screens.GetScreen<PlovexNewCollectionScreenPresenter>());

        public IReadOnlyList<ItemCollectionItemModel> Listed => game.Screen.View.itemCollectionGridAdapter.Models;

        public string? Chosen => game.Inventory.GetCurrentItemSelected("Car");

        public void OpenCollection()
        {
            game.Open<PlovexNewCollectionScreenPresenter>();
            game.Host.Step(5);
        }

        public ItemCollectionItemView Cell(string id) =>
            game.Screen.View.Node.GetComponentsInChildren<ItemCollectionItemView>().Single(cell => cell.Node.Name == id);

        public void OwnAllBut(params string[] ids)
        {
            var others = game.Inventory.GetAllItems().Where(item => !ids.Contains(item.Id));
            foreach (var item in others) game.Inventory.SetOwnedItemData(item);
        }
    }
}

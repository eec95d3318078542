/*
 * Covers the car shop with a ScreensRig per test, which is disposed when the test ends. The tests
 * open the shop through ShopButton, take the stage from the presenter's view and compare the
 * preview on it with the car in use, the coins and the car on the road. The last test follows the
 * button on a reward car to the daily reward popup.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Game.Tests.Screens;

public sealed class CollectionScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Looking_at_a_car_only_shows_it_and_buying_it_puts_it_on_the_road(bool ads)
    {
        using var game = new ScreensRig(ads);
        game.Inventory.UpdateCurrency(game.Inventory.GetItemData("TaxiCar").ShopBlueprintRecord!.Price + 7);
        game.OutwaitAdPacing();
        game.Tap("ShopButton");
        var stage = game.WaitFor<CollectionScreenPresenter>().View.itemContainer;
        Assert.Equal("ChubbyCarPreview", stage.Preview?.Name);

        // Selecting must change the preview while CurrentUsedCarId stays at ChubbyCar, so looking
        // is kept apart from using.
        game.Tap("RacerCar/btnSelect");
        game.Host.Advance(0.5);
        Assert.Equal(("RacerCarPreview", "ChubbyCar"), (stage.Preview?.Name, game.Cars.CurrentUsedCarId));

        game.Tap("TaxiCar/btnBuyCoin");
        game.OutwaitAdPacing();
        Assert.Equal(("TaxiCarPreview", 7), (stage.Preview?.Name, game.Coins));

        // The purchased car is checked on the driver after the return home, which shows that
        // buying also puts the car to use without a further tap.
        game.Tap("btnHome");
        game.WaitFor<HomeScreenPresenter>();
        Assert.Equal("TaxiCar", game.Driver.Car.Node.Name);
        Assert.Empty(stage.Node.GetComponentsInChildren<Renderer>());
    }

    [Fact]
    public void Of_previews_that_load_together_only_the_last_appears()
    {
        using var game = new ScreensRig();
        game.Tap("ShopButton");
        var stage = game.WaitFor<CollectionScreenPresenter>().View.itemContainer;

        game.Host.Run(Task.WhenAll(stage.Show("RacerCar"), stage.Show("TaxiCar"), stage.Show("ChubbyCar")));

        Assert.Equal("ChubbyCarPreview", Assert.Single(stage.Preview!.Parent!.Children).Name);
    }

    [Fact]
    public void The_daily_reward_car_leads_to_the_daily_reward()
    {
        using var game = new ScreensRig();
        // The unlock precedes opening the shop, so the reward button is tapped with the feature
        // already available.
        game.Levels.UnlockFeature(PlovexItemData.UnlockType.DailyReward);

        game.Tap("ShopButton");
        game.Tap("SantaCar/btnDailyReward");

        game.WaitFor<PlovexDailyRewardPopupPresenter>();
    }
}

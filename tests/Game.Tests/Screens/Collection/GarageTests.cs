/*
 * Drives the car shop by taps and checks which preview stands on its stage, which car is in use
 * and what a purchase costs. StartAtHome comes first in each test, ahead of any use of the
 * inherited Game, Inventory or Cars. The stage is then taken from the collection presenter's view
 * and its state is read after each step.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Game.Tests.Screens.Collection;

public sealed class GarageTests : ScreensTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Looking_at_a_car_only_shows_it_and_buying_it_puts_it_on_the_road(bool ads)
    {
        StartAtHome(ads);
        // The 7 coins above the price are what must be left after the purchase, so a missing or
        // doubled charge would show.
        Inventory.UpdateCurrency(Inventory.GetItemData("TaxiCar").ShopBlueprintRecord!.Price + 7);
        OutwaitAdPacing();
        Tap("ShopButton");
        var stage = WaitFor<CollectionScreenPresenter>().View.itemContainer;
        Assert.Equal("ChubbyCarPreview", stage.Preview?.Name);

        Tap("RacerCar/btnSelect");
        Game.Advance(0.5);
        Assert.Equal(("RacerCarPreview", "ChubbyCar"), (stage.Preview?.Name, Cars.CurrentUsedCarId));

        Tap("TaxiCar/btnBuyCoin");
        OutwaitAdPacing();
        Assert.Equal(("TaxiCarPreview", 7), (stage.Preview?.Name, Coins));

        Tap("btnHome");
        WaitFor<HomeScreenPresenter>();
        Assert.Equal("TaxiCar", Player.Car.Node.Name);
        // The stage was captured while the shop was open, so this proves that leaving removed the
        // preview's renderers.
        Assert.Empty(stage.Node.GetComponentsInChildren<Renderer>());
    }

    [Fact]
    public void Of_previews_that_load_together_only_the_last_appears()
    {
        StartAtHome();
        Tap("ShopButton");
        var stage = WaitFor<CollectionScreenPresenter>().View.itemContainer;

        // The three loads start before any is awaited, so they overlap, and Assert.Single catches
        // a preview left over from the first two.
        Game.Run(Task.WhenAll(stage.Show("RacerCar"), stage.Show("TaxiCar"), stage.Show("ChubbyCar")));

        Assert.Equal("ChubbyCarPreview", Assert.Single(stage.Preview!.Parent!.Children).Name);
    }

    [Fact]
    public void The_daily_reward_car_leads_to_the_daily_reward()
    {
        StartAtHome();
        MainLevels.UnlockFeature(PlovexItemData.UnlockType.DailyReward);

        Tap("ShopButton");
        Tap("SantaCar/btnDailyReward");

        WaitFor<PlovexDailyRewardPopupPresenter>();
    }
}

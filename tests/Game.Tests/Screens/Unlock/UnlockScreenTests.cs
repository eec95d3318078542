/*
 * Follows a won reward level through the screen that offers its car and on to the next level. The
 * tests win level 10 or 5 from the home screen, then accept, refuse or leave by the garage button.
 * They compare the coins, the spawned map and the car in use, and run the car to its next halt to
 * show that the new level is really running.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Unlock;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Inventory;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens.Unlock;

public sealed class UnlockScreenTests : ScreensTest
{
    [Theory]
    [InlineData(false, "btnContinue", "PoliceCar")]
    [InlineData(true, "btnContinue", "PoliceCar")]
    [InlineData(false, "btnNoThanks", CarInventoryController.DefaultCarId)]
    [InlineData(true, "btnNoThanks", CarInventoryController.DefaultCarId)]
    public void Either_answer_to_a_reward_car_pays_the_level_and_starts_the_next(bool ads, string answer, string carInUse)
    {
        StartAtHome(ads, level: 10);
        // Level 10 would open with a suggestion popup, and Win waits for the play screen, so
        // suggestions go off before Play.
        Game.Resolve<PlovexFeatureConfig>().IsSuggestionEnable = false;
        var shown = Record<ScreenShowSignal>();
        Play();
        var earned = Win();
        var view = WaitFor<UnlockScreenPresenter>().View;
        Assert.Equal("PoliceCarPreview", view.itemContainer.Preview?.Name);

        Driver.Pointer.TapAt(new Vector2(20, 480));
        OutwaitAdPacing();
        Tap(answer);
        WaitFor<PlayScreenPresenter>();

        // The player began with no coins, so a balance equal to the earned amount means that the
        // level was paid exactly once.
        Assert.Equal((earned, 11, carInUse), (Coins, SpawnedMap, Cars.CurrentUsedCarId));
        var isOwned = Inventory.GetItemData("PoliceCar").CurrentStatus == PlovexItemData.Status.Owned;
        Assert.Equal(answer == "btnContinue", isOwned);
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
        // Leaving the reward must lead straight to play, without a second showing of the win
        // screen.
        Assert.Single(shown, signal => signal.ScreenPresenter is WinScreenPresenter);
        Assert.False(Cars.IsHasUnUsedCar);
        Assert.Null(view.itemContainer.Preview);
    }

    [Fact]
    public void The_garage_button_is_hidden_and_leaves_the_level_behind_once_it_is_shown()
    {
        StartAtHome(level: 10);
        Game.Resolve<PlovexFeatureConfig>().IsSuggestionEnable = false;
        Play();
        Win();
        var view = WaitFor<UnlockScreenPresenter>().View;
        Assert.False(PointerDriver.CanTap("btnShop"));

        // The hidden button can't be tapped, so the test shows it itself to reach what a tap does.
        view.btnShop.Node.SetActive(true);
        Tap("btnShop");
        WaitFor<CollectionScreenPresenter>();
        Tap("btnHome");
        Play();

        // Map 11 after winning level 10 shows that the garage detour counts as moving on, though
        // neither answer was given.
        Assert.Equal((Halt.AtZone, 11), (Player.RunToHalt(), SpawnedMap));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_leads_through_its_three_offers_to_a_running_level_six(bool ads)
    {
        StartAtHome(ads, level: 5);
        Play();
        // Declines the suggestion that opens level five; the other two offers come after the win.
        Tap("Close");
        var earned = Win();
        OutwaitAdPacing();

        Tap("btnNoThanks");
        Tap("BtnLater");
        WaitFor<PlayScreenPresenter>();

        Assert.Equal((Halt.AtZone, 6, earned), (Player.RunToHalt(), SpawnedMap, Coins));
        Assert.True(PointerDriver.CanTap("btnReplay"));
    }
}

/*
 * Follows a won reward level through the screen that offers its car and on to the next level, on a
 * game that each case starts for itself. ScreensRig brings that game to the home screen at the
 * chosen level, and its Play and Win lead up to the offer. The tests then accept, refuse or leave
 * by the garage button, and compare coins, map and car. The using declaration disposes the rig
 * even when an assertion fails, which stops its host.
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

namespace Lumeric.Game.Tests.Screens;

public sealed class UnlockScreenTests
{
    [Theory]
    [InlineData(false, "btnContinue", "PoliceCar")]
    [InlineData(true, "btnContinue", "PoliceCar")]
    [InlineData(false, "btnNoThanks", CarInventoryController.DefaultCarId)]
    [InlineData(true, "btnNoThanks", CarInventoryController.DefaultCarId)]
    public void Either_answer_to_a_reward_car_pays_the_level_and_starts_the_next(bool ads, string answer, string carInUse)
    {
        using var game = new ScreensRig(ads, level: 10);
        // Must precede Play: level 10 would otherwise open with a suggestion, and Win would wait
        // in vain for the play screen.
        game.Host.Resolve<PlovexFeatureConfig>().IsSuggestionEnable = false;
        // Recording collects only later signals, so it starts before the level in order to count
        // the win screen's showings.
        var shown = game.Record<ScreenShowSignal>();
        game.Play();
        var earned = game.Win();
        var view = game.WaitFor<UnlockScreenPresenter>().View;
        Assert.Equal("PoliceCarPreview", view.itemContainer.Preview?.Name);

        new PointerDriver(game.Host).TapAt(new Vector2(20, 480));
        game.OutwaitAdPacing();
        game.Tap(answer);
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal((earned, 11, carInUse), (game.Coins, game.SpawnedMap, game.Cars.CurrentUsedCarId));
        var isOwned = game.Inventory.GetItemData("PoliceCar").CurrentStatus == PlovexItemData.Status.Owned;
        // Only btnContinue may make the player the owner; btnNoThanks must leave the car unowned.
        Assert.Equal(answer == "btnContinue", isOwned);
        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
        Assert.Single(shown, signal => signal.ScreenPresenter is WinScreenPresenter);
        Assert.False(game.Cars.IsHasUnUsedCar);
        Assert.Null(view.itemContainer.Preview);
    }

    [Fact]
    public void The_garage_button_is_hidden_and_leaves_the_level_behind_once_it_is_shown()
    {
        using var game = new ScreensRig(level: 10);
        game.Host.Resolve<PlovexFeatureConfig>().IsSuggestionEnable = false;
        game.Play();
        game.Win();
        var view = game.WaitFor<UnlockScreenPresenter>().View;
        Assert.False(PointerDriver.CanTap("btnShop"));

        view.btnShop.Node.SetActive(true);
        game.Tap("btnShop");
        game.WaitFor<CollectionScreenPresenter>();
        game.Tap("btnHome");
        game.Play();

        // The level was left through the garage, yet map 11 follows map 10, so the win still
        // counted.
        Assert.Equal((Halt.AtZone, 11), (game.Driver.RunToHalt(), game.SpawnedMap));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_leads_through_its_three_offers_to_a_running_level_six(bool ads)
    {
        using var game = new ScreensRig(ads, level: 5);
        game.Play();
        game.Tap("Close");
        var earned = game.Win();
        game.OutwaitAdPacing();

        game.Tap("btnNoThanks");
        game.Tap("BtnLater");
        game.WaitFor<PlayScreenPresenter>();

        // Refusing the offers adds nothing: the coins stay at what the level earned, and level 5
        // gives way to map 6.
        Assert.Equal((Halt.AtZone, 6, earned), (game.Driver.RunToHalt(), game.SpawnedMap, game.Coins));
        Assert.True(PointerDriver.CanTap("btnReplay"));
    }
}

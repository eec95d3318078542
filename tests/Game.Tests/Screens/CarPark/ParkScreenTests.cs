/*
 * Drives the car park's play, win and home screens by tapping their buttons, and checks what
 * reaches the coins, the inventory, the level number and the scene. Most tests start level 1, play
 * its solution and wait for the win screen. The car park has a gravity of its own, held by the
 * physics world and not by the screen, so leaving for the main mode must also put that back.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Tests.CarPark;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.Game.Tests.Screens.CarPark;

public sealed class ParkScreenTests : CarParkTest
{
    [Fact]
    public void Two_taps_on_next_pay_once_with_the_main_modes_alternative_coins_on_a_reward_level()
    {
        Park.StartLevel(1);
        MainLevels.SelectLevel(6);
        // With the car already owned, the reward has to be paid in coins instead.
        Inventory.GetItemData("PuppyCar").CurrentStatus = PlovexItemData.Status.Owned;
        // Read after the start of level 1, so the record holds just the starts that the taps
        // cause.
        var (coins, starts) = (Coins, Record<LevelCarParkStartedSignal>());
        Park.Play(SolutionOf(1));
        var next = Driver.WaitFor<GameWinScreenPresenter>().View.btnNext;

        Driver.Pointer.Tap(next);
        // Calls the button directly, so the second press arrives even if the pointer could no
        // longer reach it.
        next.Click();
        Game.Advance(3);

        // The level's own 3 coins and the 50 that stand in for the car; paying twice would
        // overshoot the sum.
        Assert.Equal(coins + 3 + 50, Coins);
        Assert.Equal([new LevelCarParkStartedSignal(2)], starts);
    }

    [Fact]
    public void A_car_that_the_main_mode_has_earned_shows_on_the_win_screen_but_only_the_main_mode_gives_it()
    {
        Park.StartLevel(1);
        MainLevels.SelectLevel(6);
        var puppy = Inventory.GetItemData("PuppyCar");
        // Taken before the win, to be compared with the status once the win screen has shown the
        // car.
        var status = puppy.CurrentStatus;
        Park.Play(SolutionOf(1));
        var win = Driver.WaitFor<GameWinScreenPresenter>();

        Game.RunUntil(() => win.View.btnNext.Interactable);
        Game.Advance(1);

        // Intersect drops all other texts and keeps the order of the screen's, so the full
        // progress must come before the car's name.
        Assert.Equal(["100/100", puppy.ItemBlueprintRecord.Name], Texts.Intersect(["100/100", puppy.ItemBlueprintRecord.Name]));
        Assert.NotEqual(PlovexItemData.Status.Owned, status);
        Assert.Equal((status, true), (puppy.CurrentStatus, PointerDriver.CanTap("GameWinScreenView/btnNext")));
    }

    [Theory]
    [InlineData("btnReplay")]
    [InlineData("btnHome")]
    public void A_tap_between_the_win_and_its_screen_is_ignored(string button)
    {
        Park.StartLevel(1);
        // The place is looked up while the button can still be tapped. The later tap goes to the
        // bare point, whatever is there after the win.
        var point = PointerDriver.PointIn(PointerDriver.FindTappable(button)!, Anchor.Center);
        Park.Play(SolutionOf(1));

        Driver.Pointer.TapAt(point);

        Driver.WaitFor<GameWinScreenPresenter>();
        // A replay or a trip home would have lost the 3 coins or the map.
        Assert.Equal((3, "ChallengeMap_1"), (EarnedCoins, Park.Map.Node.Name));
    }

    [Fact]
    public void The_cars_stand_still_behind_the_ad_of_a_replay()
    {
        // Scripts an ad to be on hand, so that the tap on replay is sure to be covered by one.
        Game.Resolve<AdScripts>().ForBoth(script => script[AdFormat.Interstitial] = AdAnswer.Fill);
        Park.StartLevel(1);
        Game.Advance(30);
        Park.Draw(SolutionOf(1)[0]);

        Tap("btnReplay");
        Game.Step(5);
        Assert.True(Game.Resolve<AdStage>().IsCovered);
        // Time enough for a moving car to finish its drive. The unchanged level and the play
        // screen show that no win came of it behind the ad.
        Game.Advance(10);

        Assert.Equal(1, Progress.CurrentLevel);
        Assert.IsType<GamePlayScreenPresenter>(Driver.Screen);
    }

    [Fact]
    public void The_win_screen_can_offer_a_car_and_stay_and_can_leave_for_the_main_scene()
    {
        Park.StartLevel(1);
        Park.Play(SolutionOf(1));
        var win = Driver.WaitFor<GameWinScreenPresenter>();
        var coins = Coins;

        Game.Run(win.EarnCarReward("PuppyCar"));
        // The offer lies over the win screen and blocks its next button until it is turned down,
        // which must neither pay coins nor change the map.
        Assert.False(PointerDriver.CanTap("GameWinScreenView/btnNext"));
        Tap("btnNoThanks");
        Game.RunUntil(() => PointerDriver.CanTap("GameWinScreenView/btnNext"));
        Assert.Equal((coins, "ChallengeMap_1"), (Coins, Park.Map.Node.Name));

        // Gravity is reset by a call of its own, apart from the scene load that follows.
        win.ResetGravity();
        Game.Run(win.LoadMainScene());
        Assert.Equal((PlayScenes.Main, PlayScenes.MainGravity), (Game.Runtime.Scenes.Active.Name, PhysicsWorld.Current.Gravity));
    }

    [Fact]
    public void Home_turns_gravity_back_at_once_and_the_main_scene_follows()
    {
        Park.StartLevel(1);
        Assert.Equal(PlayScenes.CarParkGravity, PhysicsWorld.Current.Gravity);

        Tap("btnHome");
        // The old scene is still active here, so gravity must change with the tap and not wait for
        // the load.
        Assert.Equal((PlayScenes.CarPark, PlayScenes.MainGravity), (Game.Runtime.Scenes.Active.Name, PhysicsWorld.Current.Gravity));

        Game.RunUntil(() => Game.Runtime.Scenes.Active.Name == PlayScenes.Main);
        Assert.Equal(PlayScenes.MainGravity, PhysicsWorld.Current.Gravity);
    }

    [Fact]
    public void Skip_and_back_move_the_level_number_but_never_below_the_first()
    {
        Park.StartLevel(1);
        var view = Driver.WaitFor<GamePlayScreenPresenter>().View;
        var (skips, starts) = (Record<LevelCarParkSkippedSignal>(), Record<LevelCarParkStartedSignal>());

        // The screen hides both.
        foreach (var button in new Button[] { view.btnBack, view.btnSkip!, view.btnBack })
        {
            button.Node.SetActive(true);
            Driver.Pointer.Tap(button);
        }

        Assert.Equal([new LevelCarParkSkippedSignal(1, Time: 0)], skips);
        Assert.Equal([new LevelCarParkStartedSignal(1)], starts);
    }

    [Fact]
    public void The_car_parks_own_home_screen_follows_the_queue_and_loads_the_scene_directly()
    {
        Park.StartLevel(1);
        var screens = Game.Resolve<IScreenManager>();
        // With no challenge waiting in the queue, the button must be disabled.
        Assert.False(Game.Run(screens.OpenScreen<GameHomeScreenPresenter>()).View.btnChallenge.Interactable);

        Driver.Reach<GamePlayScreenPresenter>("TaptoplayButton");
        Game.Resolve<ChallengeLocalData>().ChallengeIds.Add(3);
        var scene = Game.Runtime.Scenes.Active;
        // The screen is opened again after the id was added, so that its button takes up the new
        // queue.
        Game.Run(screens.OpenScreen<GameHomeScreenPresenter>());
        Tap("btnChallenge");
        Driver.WaitFor<GamePlayScreenPresenter>();

        // Compares the scene objects and not their names, since a reload can bring back a scene of
        // the same name.
        Assert.NotSame(scene, Game.Runtime.Scenes.Active);
    }
}

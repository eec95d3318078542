/*
 * Walks through the screens around the car park: the offer after main level 5, the play and win
 * screens, the ad on a replay and both home screens. The tests tap buttons by name or through a
 * screen's view, and then read the result from the inventory, the progress data, the recorded
 * signals or the active scene. Screens and scenes change over several frames, so a tap is followed
 * by a wait for a screen or by a stretch of game time before the assertions.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.CarPark.Screens;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Screens;

public class ParkScreenTests : CarParkTest
{
    private PlovexInventoryDataController Inventory => Game.Resolve<PlovexInventoryDataController>();
    private PlovexLevelDataController MainLevels => Game.Resolve<PlovexLevelDataController>();
    /// <summary>
    /// Reads the labels of whichever screen is open at the time of the call, so a screen must be
    /// open, and a later call may read another one.
    /// </summary>
    private IEnumerable<string> Texts =>
        Driver.Screen!.CurrentTransform.GetComponentsInChildren<Label>().Select(label => label.Text);

    [Fact]
    public void Main_level_5_offers_the_car_park_which_pays_goes_on_saves_and_leads_home_to_normal_gravity()
    {
        WinMainLevel5();
        Driver.Pointer.Tap("BtnPlayNow");
        Driver.WaitFor<GamePlayScreenPresenter>();
        Game.Advance(2);
        var coins = Inventory.GetCurrencyValue();
        Assert.Equal(new Vector3(0, 0, 9.8f), PhysicsWorld.Current.Gravity);
        Assert.Contains("Level 1", Texts);

        Assert.True(Park.Play(SolutionOf(1)));
        Driver.Pointer.Tap("GameWinScreenView/btnNext");
        Driver.WaitFor<GamePlayScreenPresenter>();
        // The coins and the next map need time to arrive, so the amount, the bar and the map's
        // name are read only after three seconds.
        Game.Advance(3);

        // The main mode stands on a reward level whose car has been declined, so the bar pays nothing.
        Assert.Equal((coins + 3, 0, "ChallengeMap_2"), (Inventory.GetCurrencyValue(), EarnedCoins, Park.Map.Node.Name));
        Assert.Equal(["Level 2", $"{coins + 3}"], Texts);

        Driver.Pointer.Tap("btnHome");
        Driver.StartLevel();
        Assert.Equal(new Vector3(0, -9.8f, 0), PhysicsWorld.Current.Gravity);
        Assert.Equal(Halt.Won, Driver.MainMode.Play(MapDefinition.Load(6).Solution));

        // Restarting without quitting shows that progress was saved along the way: level 2 is next
        // in the car park and, after wins on 5 and 6, level 7 in the main mode.
        Game.Restart(quitFirst: false);
        Game.RunUntil(() => Game.Runtime.Scenes.Active.Name == MainScene.Name);
        Assert.Equal((2, 1, 7), (Progress.CurrentLevel, Progress.MaxLevel, MainLevels.CurrentLevel));
    }

    [Fact]
    public void Later_keeps_the_queue_and_the_home_screen_leads_to_the_car_park_from_then_on()
    {
        WinMainLevel5();
        Driver.Pointer.Tap("BtnLater");
        var offers = Game.Resolve<ChallengeService>();
        Assert.Equal(1, offers.NextChallenge()?.Level);

        // Two completions leave the queue empty, and btnChallenge on the home screen must lead to
        // the car park all the same.
        offers.CompleteChallenge();
        offers.CompleteChallenge();
        Assert.Null(offers.NextChallenge());

        Driver.Reach<HomeScreenPresenter>("btnHome");
        Driver.Pointer.Tap("btnChallenge");
        Driver.WaitFor<GamePlayScreenPresenter>();
    }

    [Fact]
    public void Two_taps_on_next_pay_once_with_the_main_modes_alternative_coins_on_a_reward_level()
    {
        Park.StartLevel(1);
        MainLevels.SelectLevel(6);
        // With the reward car already owned, the main mode's reward level pays 50 coins instead,
        // on top of the 3 picked up in the car park.
        Inventory.GetItemData("PuppyCar").CurrentStatus = PlovexItemData.Status.Owned;
        // Recording begins after level 1 has started, so the list should hold the start of level 2
        // and nothing else.
        var (coins, starts) = (Inventory.GetCurrencyValue(), Record<LevelCarParkStartedSignal>());
        Park.Play(SolutionOf(1));
        var next = Driver.WaitFor<GameWinScreenPresenter>().View.btnNext;

        Driver.Pointer.Tap(next);
        // The second press calls the button directly, so it arrives even if the screen no longer
        // takes pointer taps. Paying twice would show in the coins, and going on twice in the
        // started signals.
        next.Click();
        Game.Advance(3);

        Assert.Equal(coins + 3 + 50, Inventory.GetCurrencyValue());
        Assert.Equal([new LevelCarParkStartedSignal(2)], starts);
    }

    [Theory]
    [InlineData("btnReplay")]
    [InlineData("btnHome")]
    public void A_tap_between_the_win_and_its_screen_is_ignored(string button)
    {
        Park.StartLevel(1);
        // The position is taken before the win and tapped blindly afterwards, as the button may no
        // longer count as tappable by then.
        var point = PointerDriver.PointIn(PointerDriver.FindTappable(button)!, Anchor.Center);
        Park.Play(SolutionOf(1));

        Driver.Pointer.TapAt(point);

        Driver.WaitFor<GameWinScreenPresenter>();
        Assert.Equal((3, "ChallengeMap_1"), (EarnedCoins, Park.Map.Node.Name));
    }

    [Fact]
    public void The_cars_stand_still_behind_the_ad_of_a_replay()
    {
        Game.Resolve<AdScripts>().ForBoth(script => script[AdFormat.Interstitial] = AdAnswer.Fill);
        Park.StartLevel(1);
        Game.Advance(30);
        // This stroke wins level 1 if the car is left to drive, so a drive that went on behind the
        // ad would bring a win and move the level number.
        Park.Draw(SolutionOf(1)[0]);

        Driver.Pointer.Tap("btnReplay");
        Game.Step(5);
        Assert.True(Game.Resolve<AdStage>().IsCovered);
        // Ten seconds pass with the ad up; level 1 and the play screen must both still be there.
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
        var coins = Inventory.GetCurrencyValue();

        Game.Run(win.EarnCarReward("PuppyCar"));
        // The car offer lies over the win screen, so next cannot be tapped until the offer is
        // declined. Declining pays nothing and keeps the map.
        Assert.False(PointerDriver.CanTap("GameWinScreenView/btnNext"));
        Driver.Pointer.Tap("btnNoThanks");
        Game.RunUntil(() => PointerDriver.CanTap("GameWinScreenView/btnNext"));
        Assert.Equal((coins, "ChallengeMap_1"), (Inventory.GetCurrencyValue(), Park.Map.Node.Name));

        GameWinScreenPresenter.ResetGravity();
        Game.Run(win.LoadMainScene());
        // The car park's gravity would otherwise carry over, as PhysicsWorld.Current is read here
        // after the scene has changed.
        Assert.Equal((MainScene.Name, MainScene.Gravity), (Game.Runtime.Scenes.Active.Name, PhysicsWorld.Current.Gravity));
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
    public void Entering_replaying_and_winning_reach_analytics()
    {
        var events = Record<EventTrackedSignal>();
        Park.StartLevel(2);
        Park.StartLevel(2);
        Park.Play(SolutionOf(2));
        Game.Advance(0.5);

        var names =
            events.Select(sent => sent.TrackedEvent is CustomEvent custom ? custom.EventName : sent.TrackedEvent.GetType().Name);
        Assert.Equal(
            ["LevelStart", "play_CP_level_2", "LevelStart", "play_CP_level_2", "LevelPassed"],
            names.Where(name => name!.Contains("level", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void The_car_parks_own_home_screen_follows_the_queue_and_loads_the_scene_directly()
    {
        Park.StartLevel(1);
        var screens = Game.Resolve<IScreenManager>();
        // The queue is empty in this fresh game, which leaves the button disabled.
        Assert.False(Game.Run(screens.OpenScreen<GameHomeScreenPresenter>()).View.btnChallenge.Interactable);

        Driver.Reach<GamePlayScreenPresenter>("TaptoplayButton");
        // A queued id has to enable the button, but the screen is left and opened again so that it
        // reads the queue anew.
        Game.Resolve<ChallengeLocalData>().ChallengeIds.Add(3);
        var scene = Game.Runtime.Scenes.Active;
        Game.Run(screens.OpenScreen<GameHomeScreenPresenter>());
        Driver.Pointer.Tap("btnChallenge");
        Driver.WaitFor<GamePlayScreenPresenter>();

        // Both scenes are the car park's, so only comparing the objects shows that it was loaded
        // again.
        Assert.NotSame(scene, Game.Runtime.Scenes.Active);
    }

    private void WinMainLevel5()
    {
        // Ends with the offer's popup open. The reward car has to be declined first, and its
        // button is given 20 seconds to appear.
        Driver.StartLevel(5);
        Assert.Equal(Halt.Won, Driver.MainMode.Play(MapDefinition.Load(5).Solution));
        Driver.Pointer.Tap("btnNoThanks", timeout: 20);
        Driver.WaitFor<ChallengePopupPresenter>();
    }
}

/*
 * Wins main level 5, declines its car and follows the car-park offer that pops up, once for each
 * answer. WinMainLevel5 brings both tests to the popup. From there one accepts, plays a car-park
 * level, returns to the main mode and restarts, while the other postpones and looks at what stays
 * in the queue.
 */
using Lumeric.Engine.Physics;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Transitions;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Offer;

public sealed class ParkOfferTests : CarParkTest
{
    [Fact]
    public void Main_level_5_offers_the_car_park_which_pays_goes_on_saves_and_leads_home_to_normal_gravity()
    {
        WinMainLevel5();
        Tap("BtnPlayNow");
        Driver.WaitFor<GamePlayScreenPresenter>();
        Game.Advance(2);
        var coins = Coins;
        // The car park pulls along Z and the main mode along Y, so gravity has to be switched on
        // the way in and again on the way out.
        Assert.Equal(new Vector3(0, 0, 9.8f), PhysicsWorld.Current.Gravity);
        Assert.Contains("Level 1", Texts);

        Assert.True(Park.Play(SolutionOf(1)));
        Tap("GameWinScreenView/btnNext");
        Driver.WaitFor<GamePlayScreenPresenter>();
        Game.Advance(3);

        // The main mode stands on a reward level whose car has been declined, so the bar pays nothing.
        Assert.Equal((coins + 3, 0, "ChallengeMap_2"), (Coins, EarnedCoins, Park.Map.Node.Name));
        Assert.Equal(["Level 2", $"{coins + 3}"], Texts);

        Tap("btnHome");
        Driver.StartLevel();
        Assert.Equal(new Vector3(0, -9.8f, 0), PhysicsWorld.Current.Gravity);
        Assert.Equal(Halt.Won, Driver.MainMode.Play(MapDefinition.Load(6).Solution));

        // Without a quit first, the numbers checked below must have been saved during play.
        Restart(quitFirst: false);
        Game.RunUntil(() => Game.Runtime.Scenes.Active.Name == PlayScenes.Main);
        Assert.Equal((2, 1, 7), (Progress.CurrentLevel, Progress.MaxLevel, MainLevels.CurrentLevel));
    }

    [Fact]
    public void Later_keeps_the_queue_and_the_home_screen_leads_to_the_car_park_from_then_on()
    {
        WinMainLevel5();
        Tap("BtnLater");
        var offers = Game.Resolve<ChallengeService>();
        Assert.Equal(1, offers.NextChallenge()?.Level);

        // Completing twice empties the queue, so the tap on btnChallenge below shows that the home
        // screen leads on even with no offer waiting.
        offers.CompleteChallenge();
        offers.CompleteChallenge();
        Assert.Null(offers.NextChallenge());

        Driver.Reach<HomeScreenPresenter>("btnHome");
        Tap("btnChallenge");
        Driver.WaitFor<GamePlayScreenPresenter>();
    }

    private void WinMainLevel5()
    {
        Driver.StartLevel(5);
        Assert.Equal(Halt.Won, Driver.MainMode.Play(MapDefinition.Load(5).Solution));
        // The popup comes only after the reward is declined, and the button may take up to 20
        // seconds to appear.
        Driver.Pointer.Tap("btnNoThanks", timeout: 20);
        Driver.WaitFor<ChallengePopupPresenter>();
    }
}

/*
 * Checks the car's states from waiting at the start to winning or losing, with the sounds, effects
 * and LevelEndSignal that go with them. The base class supplies the game, a driver for the screens
 * and a player for the car; most tests drive to the first zone, draw a stroke and look at the
 * state or the recorded signals. Some set a state, a feature flag or a map node directly to reach
 * a situation that ordinary play would not give.
 */
using Lumeric.Engine.Assets;
using Lumeric.Foundation.Pooling;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Suggest;
using Lumeric.MetaGame.Features;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.CarStates;

public sealed class CarStateTests : MainModeTest
{
    /// <summary>
    /// The arguments are x and y in turn, as fractions of the drawing panel. This stroke ends at
    /// 0.3, so the car lands early and meets the hazard while rolling, whereas FlatLine crosses
    /// nearly the whole panel and meets it in the air.
    /// </summary>
    private static readonly SolutionStroke ShortHop = Stroke(0.1f, 0.5f, 0.2f, 0.6f, 0.3f, 0.55f);
    private static readonly SolutionStroke FlatLine = Stroke(0.05f, 0.5f, 0.95f, 0.5f);

    [Fact]
    public void The_first_car_waits_for_tap_to_play()
    {
        Driver.Reach<HomeScreenPresenter>();
        Game.Advance(3);
        Assert.IsType<CarWaitingState>(Player.State);
        Assert.Equal(0, Vector2.Distance(new Vector2(-5, -4.4f), Player.Car.Tail.Position.XY()), 0.03f);

        Driver.StartLevel();

        Assert.Equal(Halt.AtZone, Player.RunToHalt());
    }

    [Fact]
    public void A_popup_over_the_play_screen_holds_the_car()
    {
        Driver.Reach<HomeScreenPresenter>();
        MainLevels.SelectLevel(5);
        Game.Advance(2);
        Driver.Reach<SuggestPopupPresenter>("TaptoplayButton");
        Game.Advance(0.5);
        var held = Player.Car.Head.Position;

        Game.Advance(2);

        // The state is still running although the car stands still, so the popup holds the car
        // without changing its state.
        Assert.IsType<CarRunningState>(Player.State);
        Assert.Equal(0, Vector3.Distance(held, Player.Car.Head.Position), 0.01f);
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
    }

    /// <summary>
    /// Level 1 has no sound to listen for; a null skips that check only, and the loss is still
    /// verified.
    /// </summary>
    [Theory]
    [InlineData(1, false, null)] // the sea
    [InlineData(3, true, "hit_obstacle")]
    [InlineData(3, false, "hit_obstacle")]
    [InlineData(5, true, "explosion")]
    [InlineData(5, false, "explosion")]
    public void Each_way_of_losing_is_heard_and_loses_once(int level, bool inFlight, string? sound)
    {
        var ends = Record<LevelEndSignal>();
        DriveToFirstZone(level);

        Assert.Equal(Halt.Lost, Player.Play([inFlight ? FlatLine : ShortHop]));
        Game.Step(3);
        Assert.True(sound is null || IsHeard(sound));
        // The loss is known at once, but the signal waits for the crash to be shown. The five
        // seconds after the lose screen then give a second signal time to turn up.
        Assert.Empty(ends);
        Driver.WaitFor<LoseScreenPresenter>();
        Game.Advance(5);

        Assert.Equal([new LevelEndSignal(IsSuccess: false, level, IsChallengeMap: false)], ends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_engine_runs_between_zones_and_only_a_landing_after_a_stroke_is_cheered(bool isOn)
    {
        Driver.Reach<HomeScreenPresenter>();
        var features = Game.Resolve<PlovexFeatureConfig>();
        (features.IsVFXEnable, features.IsSFXEnable) = (isOn, isOn);

        Driver.StartLevel();
        Game.RunUntil(() => Player.State is CarRunningState);
        Game.Advance(0.3);
        // The car has dropped onto the road at the start of the level, and that landing must not
        // be cheered: the count is 0 even with effects on.
        Assert.Equal((isOn, 0), (IsHeard("sfx_engine"), CountCheers()));

        Player.RunToHalt();
        Game.Step(3);
        Assert.False(IsHeard("sfx_engine"));

        Player.Draw(SolutionOf(1)[0]);
        Game.RunUntil(() => Player.State is CarRunningState);
        Game.Advance(0.3);
        Assert.Equal((isOn, isOn ? 1 : 0), (IsHeard("sfx_engine"), CountCheers()));
    }

    /// <summary>
    /// The flat stroke runs into the cliff and the car slides down until it is running again. That
    /// looks like a landing after a stroke, which would otherwise be cheered.
    /// </summary>
    [Fact]
    public void A_car_that_scrapes_down_a_cliff_is_not_cheered()
    {
        DriveToFirstZone(2);
        Player.Draw(FlatLine);
        Game.RunUntil(() => Player.State is CarRunningState);
        Game.Advance(0.3);

        Assert.Equal(0, CountCheers());
        Assert.Equal(Halt.Lost, Player.RunToHalt());
    }

    [Theory]
    [InlineData(3)] // a wall
    [InlineData(5)] // TNT
    public void A_crash_in_flight_stops_the_head(int level)
    {
        DriveToFirstZone(level);
        Player.Play([FlatLine]);
        // The position is taken the moment the loss is reported, so the half second that follows
        // would reveal a head still flying along its path.
        var crash = Player.Car.Head.Position;
        Game.Advance(0.5);

        Assert.Equal(0, Vector3.Distance(crash, Player.Car.Head.Position), 0.5f);
    }

    [Fact]
    public void With_effects_switched_off_a_crash_ends_the_level_at_once()
    {
        var ends = Record<LevelEndSignal>();
        DriveToFirstZone(3);
        Game.Resolve<PlovexFeatureConfig>().IsVFXEnable = false;

        Player.Play([FlatLine]);

        // Nothing is advanced after Play, so the signal must already have been sent; with effects
        // on, it is still missing three steps after the crash.
        Assert.False(Assert.Single(ends).IsSuccess);
    }

    [Fact]
    public void Driving_into_an_obstacle_before_any_stroke_loses()
    {
        DriveToFirstZone(3);
        // Without its zone the map no longer stops the car to draw, so it can roll on into the
        // obstacle.
        Game.Resolve<MapController>().CurrentMap!.Node.Find("Layout/zone")!.DestroyNow();

        // Leaving the zone counts as having drawn, so the cache is put back to what a fresh map has.
        Game.Resolve<CarStateManager>().SetState<CarFallingState>();
        Game.Resolve<CacheLocalData>().IsDrawn = false;

        Assert.Equal(Halt.Lost, Player.RunToHalt());
    }

    [Fact]
    public void Reaching_the_finish_in_flight_wins_at_once_and_stops_the_head()
    {
        var ends = Record<LevelEndSignal>();
        DriveToFirstZone(1);
        var finish = Game.Resolve<MapController>().CurrentMap!.EndPoint;
        // The finish is moved to 10 units ahead of the head, into the path of the flight; only X
        // changes.
        finish.Position = finish.Position with { X = Player.Car.Head.Position.X + 10 };

        Assert.Equal(Halt.Won, Player.Play(SolutionOf(1)));
        // Physics is still frozen, which shows that the win came during the flight and not after a
        // landing.
        Assert.True(Player.Car.FreezePhysics);
        Game.Advance(6);

        Assert.Equal(finish.Position.X, Player.Car.Head.Position.X, 1.5f);
        Assert.IsType<CarWinningState>(Player.State);
        Assert.True(Assert.Single(ends).IsSuccess);
    }

    /// <summary>
    /// The second value names the moment of leaving: the head halfway, the tail halfway, the pause
    /// after the flight once physics is on again, or the lost state.
    /// </summary>
    [Theory]
    [InlineData("btnReplay", "head")]
    [InlineData("btnReplay", "tail")]
    [InlineData("btnReplay", "pause")]
    [InlineData("btnReplay", "explosion")]
    [InlineData("btnHome", "head")]
    [InlineData("btnHome", "pause")]
    [InlineData("btnHome", "explosion")]
    public void Leaving_in_the_middle_of_things_gives_a_fresh_run_that_the_old_one_does_not_disturb(string button, string during)
    {
        var ends = Record<LevelEndSignal>();
        DriveToFirstZone(3);
        // The old car is kept in a local, because Player.Car refers to the new one after the
        // button is tapped.
        var car = Player.Car;
        Player.Draw(during == "explosion" ? FlatLine : SolutionOf(3)[0]);
        Game.RunUntil(() => during switch
        {
            "head" => car.SplineHead.Percent > 0.5f,
            "tail" => car.SplineTail.Percent > 0.5f,
            "pause" => !car.FreezePhysics,
            _ => Player.State is CarLoseState,
        });

        Tap(button);
        Game.RunUntil(() => car.IsDestroyed);
        Assert.Equal(0, EarnedCoins);

        // The new car is put to drawing at once, which is the state that the old flight would end.
        Game.Resolve<CarStateManager>().SetState<CarDrawingState>();
        Game.Advance(5);
        Assert.IsType<CarDrawingState>(Player.State);
        Assert.Empty(ends);

        // The forced drawing state is left again, so that the car can settle and the new run can
        // be played to a win.
        Game.Resolve<CarStateManager>().SetState<CarFallingState>();
        Driver.Reach<PlayScreenPresenter>("TaptoplayButton");
        Assert.Equal(Halt.Won, Player.Play(SolutionOf(3)));
    }

    /// <summary>
    /// Sums the instances now in play over the cheering effects. One that has gone back to its pool
    /// is not counted, so callers look shortly after the landing.
    /// </summary>
    private int CountCheers() => NameVfx.ArrayEncourageVFX
        .Sum(key => Game.Resolve<ObjectPoolManager>().CountSpawned(Game.Runtime.Assets.Get<Template>(key)));
}

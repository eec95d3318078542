/*
 * Drives cars in the car park and checks speed, colours, sounds, crashes, wins and restarts. Most
 * tests start a level, hand strokes to Park, let game time run and then compare the cars' state
 * types with the four fields below. Park.Draw only draws, leaving the test to step time and look
 * at the middle of a drive, while Park.Play also reports whether the level was won. Signals are
 * recorded before the action that should send them, so the lists hold that action's signals alone.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.Pooling;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Cars;
using Lumeric.Game.Effects;
using Lumeric.Game.Screens.CarPark;

namespace Lumeric.Game.Tests.CarPark;

public sealed class ParkingTests : CarParkTest
{
    private static readonly Type Parked = typeof(CarParkWinState);
    private static readonly Type Crashed = typeof(CarParkLoseState);
    private static readonly Type Staying = typeof(CarParkStayState);
    private static readonly Type Ready = typeof(CarParkReadyState);

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    public void A_car_keeps_its_speed_at_any_frame_rate_and_turns_to_face_its_way(float frameTime)
    {
        Park.StartLevel(CrossingLevel);
        Game.FrameTime = () => frameTime;
        Park.Draw(Stroke(-4, -8, 2, -2));
        var start = Time.Scaled;

        Park.WaitForRest();

        // The stroke runs 6 across and 6 up, about 8.49 units, which at 6.5 units a second takes
        // 1.31 seconds. The same must hold at 144 and at 30 frames a second.
        Assert.Equal(6 * MathF.Sqrt(2) / 6.5f, Time.Scaled - start, 0.06);
        // Up and to the right is 45 degrees clockwise from straight up, hence 360 - 45 = 315.
        Assert.Equal(315, Park.Cars[0].Node.EulerAngles.Z, 4f);
    }

    [Fact]
    public void Three_cars_look_yellow_pink_and_green_like_their_markers_and_sparkle_so_on_their_spots()
    {
        const int threeCars = 11;
        Park.StartLevel(threeCars);
        // These are the enum's names, not the colours seen; ConvertEColorToColor gives the colour
        // that is shown and compared below.
        Assert.Equal([EColor.Red, EColor.Blue, EColor.Green], Park.Cars.Select(car => car.EColor));
        foreach (var (car, marker) in Park.Cars.Zip(Park.Map.ListPosition))
        {
            var shown = marker.EColor.ConvertEColorToColor();
            Assert.Equal((car.EColor, shown, shown), (marker.EColor, marker.VfxStart.StartColor, marker.VfxEnd.StartColor));

            // The body is painted green, which the hue shift turns into the marker's colour.
            var body = car.Node.GetComponentsInChildren<MeshRenderer>().Single(part => IsGreen(part.Mesh));
            // HueShift is a fraction of a full turn, so it is multiplied by 360 before it is added
            // to the painted hue.
            Assert.InRange(HueDistance(Hue(body.Mesh.Vertices[0].Color) + 360 * body.Material.HueShift, Hue(shown)), 0, 15);
        }

        var pools = Game.Resolve<ObjectPoolManager>();
        var spots = Park.Map.ListPointEnd.ConvertAll(spot => spot.Node.Position);
        HashSet<(string Key, int Spot)> sparkles = [];
        foreach (var stroke in SolutionOf(threeCars)) Park.Draw(stroke);
        // Sparkles are gathered on every step up to the win, since a pooled effect may be gone by
        // the end. The set drops repeats, and an effect away from every spot gets index -1, which
        // makes the comparison fail.
        Game.RunUntil(() =>
        {
            foreach (var key in new[] { NameVfx.VfxParkingYellow, NameVfx.VfxParkingPink })
            {
                foreach (var effect in pools.GetSpawned(Game.Runtime.Assets.Get<Template>(key)))
                    sparkles.Add((key, spots.FindIndex(spot => Vector3.Distance(spot, effect.Position) < 0.01f)));
            }

            return Park.Controller.IsWon;
        });

        Assert.Equal(
            [(NameVfx.VfxParkingYellow, 0), (NameVfx.VfxParkingPink, 1), (NameVfx.VfxParkingYellow, 2)],
            sparkles.OrderBy(sparkle => sparkle.Spot));

        static bool IsGreen(Mesh mesh) => mesh.Vertices.ToArray().All(vertex => HueDistance(Hue(vertex.Color), 120) < 5);
    }

    [Fact]
    public void A_car_does_not_park_on_anothers_spot_and_the_engine_stops_with_it()
    {
        Park.StartLevel(CrossingLevel);
        Park.Draw(Stroke(-4, -8, -4, 8));
        Game.Advance(0.5);
        Assert.True(IsHeard("sfx_engine"));

        Park.WaitForRest();

        // The first car has reached the spot opposite its start, which is not its own, so it stays
        // there without counting as parked.
        Assert.Equal([Staying, Ready], States);
        Assert.False(IsHeard("sfx_engine"));
    }

    [Fact]
    public void Cars_that_collide_both_crash_and_the_level_restarts_once()
    {
        Park.StartLevel(CrossingLevel);
        var (resets, spawns) = (Record<ResetLevelCarParkSignal>(), Record<MapCarParkSpawnedSignal>());
        var rest = Camera.Main!.Node.Position;

        // The two diagonals cross at (0, 0), halfway along both, so cars of equal speed that set
        // off together meet there.
        Park.Play([Stroke(-4, -8, 4, 8), Stroke(4, -8, -4, 8)]);
        Game.Step(3);

        Assert.Equal([Crashed, Crashed], States);
        Assert.Equal((true, false), (IsHeard("hit_obstacle"), IsHeard("sfx_engine")));
        Assert.NotEqual(rest, Camera.Main.Node.Position);

        Game.Advance(3);

        // Two cars crashed, yet one reset and one new map are expected; a reset sent for each
        // crash would count 2.
        Assert.Equal((1, 1), (resets.Count, spawns.Count));
        Assert.Equal([Ready, Ready], States);
        // The point (-2, -4) lies on the first car's stroke, so it would still be dug if the old
        // ground had survived the restart.
        Assert.False(IsDug(-2, -4));
        Assert.Empty(LinesOf(0));
        Assert.Equal(rest, Camera.Main.Node.Position);
    }

    [Fact]
    public void One_crash_among_two_cars_waits_for_the_player_and_hitting_a_parked_car_wrecks_it_too()
    {
        Park.StartLevel(CrossingLevel);
        Park.Play([Stroke(-4, -8, 4, 8), Stroke(4, -8, 5, -1)]);
        // Three seconds is the wait after which the level has restarted when both cars crash; here
        // the states must still stand.
        Game.Advance(3);
        Assert.Equal([Parked, Crashed], States);

        // Only the second car gets a new stroke. It winds round to (4, 8), where the first car is
        // parked, and the wreck must not push that car off its spot.
        Park.Play([Stroke(4, -8, 6, -9.5f, 6, -5, 2.8f, -3, 2.8f, 1, 6, 4, 4, 8)]);

        Assert.Equal([Crashed, Crashed], States);
        AssertAt(0, 4, 8);
    }

    [Fact]
    public void A_drive_that_is_started_again_at_once_replaces_the_old_one()
    {
        Park.StartLevel(CrossingLevel);
        Park.Draw(Stroke(-4, -8, 4, 8));
        Game.Advance(1);
        var ends = 0;
        Park.Cars[0].OnFinishMoveAction += _ => ends++;

        // The reset is not awaited, so the new drive begins while it may still be running. The old
        // drive must neither report an end nor go on moving the car.
        Park.Controller.ResetPositionCar().Forget();
        Park.Controller.MovingCar();
        Game.Advance(1);

        Assert.Equal(0, ends);
        // One second at 6.5 units along the direction (1, 2) / √5 adds about 2.91 and 5.81, which
        // puts the car near (-1.09, -2.19), counted from its start and not from where the first
        // drive had got to.
        AssertAt(0, -4 + 6.5f / MathF.Sqrt(5), -8 + 13 / MathF.Sqrt(5));
        Park.WaitForRest();
        Assert.Equal((1, Parked), (ends, States[0]));
    }

    [Fact]
    public void Cars_that_park_together_pass_the_level_once_and_the_win_screen_follows_a_second_later()
    {
        const int mirroredLevel = 20;
        Park.StartLevel(mirroredLevel);
        var ends = Record<LevelCarParkEndSignal>();

        Assert.True(Park.Play(SolutionOf(mirroredLevel)));
        var (won, coins) = (Time.Scaled, EarnedCoins);
        // Drawing after the win must change nothing: the coins are compared with the sum taken
        // before this stroke.
        Park.Draw(Stroke(-2, -9, -2, -5));
        Driver.WaitFor<GameWinScreenPresenter>();

        Assert.Equal(1, Time.Scaled - won, 0.1);
        Assert.Equal([new LevelCarParkEndSignal(mirroredLevel, IsWin: true, Time: 0)], ends);
        Assert.Equal(coins, EarnedCoins);
    }

    [Fact]
    public void A_press_while_the_last_car_rolls_into_its_spot_takes_no_coins_back()
    {
        Park.StartLevel(1);
        Park.Draw(SolutionOf(1)[0]);
        // The car's state turns to parked before the controller counts the level as won, and the
        // press below falls into that gap.
        Game.RunUntil(() => States[0] == Parked);
        Assert.False(Park.Controller.IsWon);

        Park.Draw(Stroke(0, -7.5f, 0, -6));
        Driver.WaitFor<GameWinScreenPresenter>();
        Assert.Equal(3, EarnedCoins);
    }

    [Fact]
    public void A_long_frame_carries_a_car_neither_through_a_wall_nor_past_its_spot()
    {
        Park.StartLevel(WallLevel);
        // At 6.5 units a second a frame of 0.4 seconds moves a car 2.6 units, enough to jump a
        // wall if only the end of each step were tested. The setting also holds for the second run
        // below.
        Game.FrameTime = () => 0.4f;

        Assert.False(Park.Play([Stroke(0, -8, 0, 8.4f)]));
        Assert.Equal([Crashed], States);

        Park.StartLevel(WallLevel);
        Assert.True(Park.Play(SolutionOf(WallLevel)));
    }

    [Fact]
    public void Overlapping_restarts_leave_one_map_and_nothing_piles_up()
    {
        Park.StartLevel(CrossingLevel);
        var bus = Game.Resolve<SignalBus>();
        var counts = Enumerable.Range(0, 4).Select(_ => RestartTwice()).ToList();

        Assert.Single(Game.Runtime.Scenes.FindAll<ChallengeMap>());
        // Each round returns its node and subscription counts; a single distinct pair over four
        // rounds means that restarts leave nothing behind.
        Assert.Single(counts.Distinct());

        (int Nodes, int Subscriptions) RestartTwice()
        {
            Park.Draw(Stroke(-4, -8, -4, -4));
            Park.Draw(Stroke(4, -8, 4, -5));
            // The level changes between the two resets, so the loads overlap with different maps,
            // and the one asked for last has to remain.
            Progress.SelectLevel(Progress.CurrentLevel + 1);
            bus.Fire<ResetLevelCarParkSignal>();
            Progress.SelectLevel(CrossingLevel);
            bus.Fire<ResetLevelCarParkSignal>();
            Game.Advance(0.5);

            Assert.Equal(("ChallengeMap_4", false), (Park.Map.Node.Name, IsHeard("sfx_engine")));
            return (Game.Runtime.Scenes.Active.Root.SelfAndDescendants().Count(), bus.SubscriptionCount);
        }
    }

    /// <summary>
    /// The shorter way round the colour circle, from 0 to 180. Adding 540 keeps the second
    /// remainder's operand positive, as % keeps the sign in C#: 350 against 10 gives 340, 880, 160,
    /// -20 and so 20.
    /// </summary>
    private static float HueDistance(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);

    /// <summary>
    /// Hue in degrees from the strongest channel; pure green gives 60 * 2 = 120. A red with more
    /// blue than green comes out negative, which HueDistance evens out. The channels must not all
    /// be equal, or the division is 0 / 0.
    /// </summary>
    private static float Hue(Color color)
    {
        var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        return 60 * (max == color.R ? (color.G - color.B) / (max - min)
            : max == color.G ? 2 + (color.B - color.R) / (max - min)
            : 4 + (color.R - color.G) / (max - min));
    }
}

/*
 * Plays every map with its stored solution and checks that it can be won, that its treasure can be
 * reached, and that the view shows what the player needs. The other tests bend one condition at a
 * time: the height of the strokes, the car or the screen size. Levels are paired with outcomes in
 * the assertions, so that a failure names the level.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Cars;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Elements;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

public sealed class LevelTests : LevelTest
{

    [Fact]
    public void A_new_player_gets_through_every_map_and_round_to_the_first_and_no_coin_or_key_is_out_of_reach()
    {
        Dictionary<int, List<Vector3>> missed = [];
        foreach (var level in Levels.Append(LevelCount + 1))
        {
            // No level is named, so the number checked below must come from the win of the round
            // before.
            Driver.StartLevel();
            // Wraps round after the last map: with 30 maps, level 31 gives (31 - 1) % 30 + 1 = 1.
            var number = (level - 1) % LevelCount + 1;
            Assert.Equal((level, $"Map_{number}"), (MainLevels.CurrentLevel, MapNode.Name));
            Assert.Equal(number > 20 ? 90 : 0, MapNode.EulerAngles.Y, 0.01f);
            Assert.InRange(MapNode.GetComponentsInChildren<Coin>().Count, 10, 25);

            Assert.Equal((level, Halt.Won), (level, Player.Play(SolutionOf(number))));
            // Treasure that the plain solution leaves behind is no failure yet; the daring strokes
            // get a try at it below.
            if (TreasureLeft() is [_, ..] left) missed[level] = left;
        }

        foreach (var (level, left) in missed)
        {
            Driver.StartLevel(level);
            var outcome =
                Player.Play(SolutionOf(level).Select(stroke => stroke with { Points = stroke.Daring ?? stroke.Points }));
            // Positions identify a piece across the two plays. One fails the test only if both
            // plays left it, so the daring strokes may miss what the plain ones took.
            Assert.Equal((level, Halt.Won, 0), (level, outcome, TreasureLeft().Intersect(left).Count()));
        }
    }

    [Fact]
    public void The_first_ten_levels_forgive_a_stroke_that_is_a_sixth_too_low_or_too_high()
    {
        Game.FrameTime = () => 1 / 30f;
        var trials = from level in Levels.Take(10) from stretch in new[] { 0.83f, 1.17f } select (level, stretch);

        Assert.All(trials, trial => Assert.Equal(
            Halt.Won, Play(trial.level, SolutionOf(trial.level).Select(stroke => Stretched(stroke, trial.stretch)))));

        // Scales heights about the stroke's first point and leaves x alone. From a start at 0.2, a
        // point at 0.7 stretched by 0.83 comes to 0.2 + 0.5 * 0.83 = 0.615.
        static SolutionStroke Stretched(SolutionStroke stroke, float stretch) => stroke with
        {
            Points = [.. stroke.Points.Select(point => point with { Y = float.Lerp(stroke.Points[0].Y, point.Y, stretch) })],
        };
    }

    [Fact]
    public void Every_car_gets_through_the_narrowest_level()
    {
        Game.FrameTime = () => 1 / 30f;
        Driver.StartLevel();

        Assert.All(CarDesigns.Ids, id =>
        {
            // Must be set before Play starts the level; the node name checked below proves that
            // this car was the one driven.
            Cars.CurrentUsedCarId = id;
            Assert.Equal((Halt.Won, id), (Play(29, SolutionOf(29)), Player.Car.Node.Name));
        });
    }

    [Fact]
    public void At_every_zone_the_car_its_way_and_the_landing_are_in_view_on_every_screen()
    {
        Game.FrameTime = () => 1 / 30f;
        List<string> hidden = [];
        foreach (var level in Levels)
        {
            Driver.StartLevel(level);
            foreach (var (zone, stroke) in SolutionOf(level).Index())
            {
                Player.RunToHalt();
                Game.Advance(1);
                var sights = SightsOf(stroke);
                foreach (var size in new Vector2[] { new(540, 1260), new(720, 960), new(540, 960) })
                {
                    Game.ScreenSize = size;
                    // The new size has to pass through some frames before points are projected
                    // with it.
                    Game.Step(2);
                    if (!sights.TrueForAll(IsInView)) hidden.Add($"level {level}, zone {zone + 1}, {size}");
                }

                Player.Draw(stroke);
            }
        }

        Assert.Empty(hidden);
    }

    private List<Vector3> TreasureLeft() => MapNode.GetComponentsInChildren<BaseElement>()
        .FindAll(element => element is Coin or ChestRoomKey)
        .ConvertAll(element => element.Node.Position);

    /// <summary>The car's rear, the points of the flight, and the road under its end.</summary>
    private List<Vector3> SightsOf(SolutionStroke stroke)
    {
        var head = Player.Car.Head.Position;
        // Turns shares of the drawing area into world offsets from the head: a point 0.5 across
        // and 0.2 above the stroke's start lies 10.1 and 1.8 units away.
        var way = stroke.Points.Select(point => head + ((point - stroke.Points[0]) * new Vector2(20.2f, 9)).WithZ(0)).ToList();
        // A flight that ends with no ground below it throws at the use of this result, rather than
        // being listed as hidden.
        var landing = PhysicsWorld.Current.Raycast(new Ray(way[^1], -Vector3.UnitY), 1 << Layers.Ground);
        return [Player.Car.CalculateCarBounds().Min, .. way, landing!.Value.Point];
    }

    private bool IsInView(Vector3 point)
    {
        var panelTop = PointerDriver.PointIn(Player.Panel.GetComponentInParent<DrawingPanel>()!, Anchor.Top).Y;
        // The clear part of the screen spans its full width, from the top of the drawing panel up
        // to the underside of the top bar.
        var clear = Rect.FromCorners(new Vector2(0, panelTop), Game.ScreenSize - Vector2.UnitY * Zones.TopBar * UiSpace.Density);
        return clear.Contains(Camera.Main!.WorldToScreen(point).XY());
    }
}

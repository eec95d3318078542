/*
 * Starts the car-park maps with a level number, plays strokes on them and checks that levels 1 to
 * 30 can be won, that straight lines suffice on levels 1 and 2 alone, and that the board stays
 * clear of the top bar and the ad. Wins starts the level before it plays, so a failed try leaves
 * nothing behind for the next level. Tests that filter Levels through Wins compare the numbers
 * left over, so a failure lists the levels concerned.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Services.Ads.Native;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Maps;

public sealed class ParkLevelTests : CarParkTest
{
    private const int LevelCount = 30;

    private static IEnumerable<int> Levels => Enumerable.Range(1, LevelCount);

    [Fact]
    public void A_new_player_parks_on_every_map_with_every_coin_and_comes_round_to_the_first()
    {
        Park.StartLevel(1);
        foreach (var level in Levels.Append(LevelCount + 1))
        {
            // Level 31 comes round to map 1, for (31 - 1) % 30 + 1 = 1, while level 30 keeps map
            // 30.
            var number = (level - 1) % LevelCount + 1;
            var coins = Park.Map.Node.GetComponentsInChildren<CarParkCoin>().Count;
            Assert.Equal((level, $"ChallengeMap_{number}"), (Progress.CurrentLevel, Park.Map.Node.Name));
            Assert.InRange(coins, 3, 10);

            Assert.Equal((level, true, coins), (level, Park.Play(SolutionOf(number)), EarnedCoins));
            // The win itself must have moved CurrentLevel on by one; the next turn's first
            // assertion fails if it did not.
            Park.StartLevel(Progress.CurrentLevel);
        }
    }

    [Theory]
    [MemberData(nameof(RoughConditions))]
    public void Every_solution_survives_slow_frames_uneven_frames_and_an_unsteady_hand(float shortest, float longest, int? wobble)
    {
        Roughen(shortest, longest, wobble);

        Assert.Equal([], Levels.Where(level => !Wins(level, SolutionOf(level))));
    }

    [Fact]
    public void Straight_lines_win_only_the_first_two_levels()
    {
        Game.FrameTime = () => 1 / 30f;

        Assert.Equal([1, 2], Levels.Where(level => Wins(level, StraightLines(level))));

        static Vector2[][] StraightLines(int level) =>
            [.. ChallengeMapDefinition.Load(level).Cars.Select(car => new[] { car.Start, car.Spot })];
    }

    [Fact]
    public void The_whole_board_shows_between_the_top_bar_and_the_ads_on_every_screen()
    {
        Park.StartLevel(1);
        var corners = Stroke(-7, -11, 7, -11, 7, 11, -7, 11);
        foreach (var size in new Vector2[] { new(540, 1260), new(540, 960), new(720, 960) })
        {
            Game.ScreenSize = size;
            Game.Step();

            var ad = Game.Runtime.Scenes.FindAll<NativeAdsView>(includeInactive: true).Single();
            var bottom = PointerDriver.PointIn(ad, Anchor.Top).Y;
            // Screen Y grows upwards here: the clear area runs from the ad's top edge to the
            // screen height less the bar.
            var clear = Rect.FromCorners(Vector2.UnitY * bottom, size - Vector2.UnitY * Zones.TopBar * UiSpace.Density);
            Assert.All(corners, corner => Assert.True(clear.Contains(CarParkDriver.OnScreen(corner))));
        }
    }

    private bool Wins(int level, Vector2[][] strokes)
    {
        Park.StartLevel(level);
        return Park.Play(strokes);
    }
}

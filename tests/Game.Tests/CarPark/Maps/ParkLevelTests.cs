using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Services.Ads.Native;
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Checks;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Maps;

public class ParkLevelTests : CarParkTest
{
    private const int LevelCount = 30;

    private static IEnumerable<int> Levels => Enumerable.Range(1, LevelCount);

    [Fact]
    public void A_new_player_parks_on_every_map_with_every_coin_and_comes_round_to_the_first()
    {
        Park.StartLevel(1);
        foreach (var level in Levels.Append(LevelCount + 1))
        {
            var number = (level - 1) % LevelCount + 1;
            var coins = Park.Map.Node.GetComponentsInChildren<CarParkCoin>().Count;
            Assert.Equal((level, $"ChallengeMap_{number}"), (Progress.CurrentLevel, Park.Map.Node.Name));
            Assert.InRange(coins, 3, 10);

            Assert.Equal((level, true, coins), (level, Park.Play(SolutionOf(number)), EarnedCoins));
            Park.StartLevel(Progress.CurrentLevel);
        }
    }

    [Theory]
    [InlineData(1 / 30f, 1 / 30f, null)]
    [InlineData(0.005f, 0.055f, null)]
    [InlineData(1 / 30f, 1 / 30f, 1)]
    [InlineData(0.005f, 0.055f, 2)]
    public void Every_solution_survives_slow_frames_uneven_frames_and_an_unsteady_hand(float shortest, float longest, int? wobble)
    {
        var random = new Random(1);
        Game.FrameTime = () => float.Lerp(shortest, longest, random.NextSingle());
        Park.Hand = new Hand(wobble);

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
            var clear = Rect.FromCorners(Vector2.UnitY * bottom, size - Vector2.UnitY * Zones.TopBar * UiSpace.Density);
            Assert.All(corners, corner => Assert.True(clear.Contains(CarParkDriver.OnScreen(corner))));
        }
    }

    [Fact]
    public void Every_broken_map_is_named_with_its_fault()
    {
        (int Map, string Good, string Bad, string Fault)[] slips =
        [
            (1, "\"meadow\"", "\"moon\"", "needs a \"world\""),
            (2, "\"radius\"", "\"length\"", "(water) needs \"radius\""),
            (3, "\"wall\"", "\"wail\"", "(wail) is of no known type"),
            (4, "\"start\": [-4, -8]", "\"start\": [-4, -3]", "does not lead car 1"),
            (8, "\"at\": [1.5, 3]", "\"at\": [1.5, -3]", "(bridge) crosses no water"),
            (10, "[[4, -3.4], [-4, 3.4]]", "[[4, -3.4], [4, 0]]", "(portals) must stand more than 4 apart"),
            (11, "\"cars\": [", "\"cars\": [{ \"start\": [0, 0], \"spot\": [0, 4] },", "needs 1 to 3 cars"),
        ];
        using var content = new ContentCopy();
        foreach (var slip in slips)
            content.Edit(ChallengeMapDefinition.FileOf(slip.Map), text => text.Replace(slip.Good, slip.Bad));
        content.Delete(ChallengeMapDefinition.FileOf(LevelCount));

        var faults = ContentCheck.FindFaults(content.Options);

        Assert.All(slips, slip =>
            Assert.Contains(faults, fault => fault.Contains($"_{slip.Map}.json") && fault.Contains(slip.Fault)));
        Assert.Contains(faults, fault => fault.Contains("ChallengeBlueprint.csv") && fault.Contains("ChallengeMap_30"));
    }

    private bool Wins(int level, Vector2[][] strokes)
    {
        Park.StartLevel(level);
        return Park.Play(strokes);
    }
}

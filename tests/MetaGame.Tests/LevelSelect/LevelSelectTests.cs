/*
 * Tests the level grid: which tile each status shows, where the grid scrolls on opening, and what
 * a tap does to the selection and the saved progress. Each test first arranges the level data,
 * then opens the screen through OpenGrid, because the grid's starting offset follows the level
 * that is current at that moment.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.LevelSelect;
using Lumeric.MetaGame.Tests.Screens;
using static Lumeric.MetaGame.Levels.LevelData;

namespace Lumeric.MetaGame.Tests.LevelSelect;

public sealed class LevelSelectTests : MetaGameTest
{
    [Fact]
    public void A_tap_selects_and_saves_that_level_and_changes_no_progress()
    {
        // Level 1 is now passed, 2 skipped, 3 current and 4 still locked, which gives four
        // different tiles in a row.
        Game.Levels.PassCurrentLevel();
        Game.Levels.SkipCurrentLevel();
        var grid = OpenGrid();
        Assert.Equal(["PassedLevelTile", "SkippedLevelTile", "NowLevelTile", "LockedLevelTile"], FirstTiles(grid));
        Assert.False(PointerDriver.CanTap("Level4/LevelButton"));

        Game.Tap("Level2/LevelButton");

        // The current tile hides level 2's stored status, which stays Skipped as checked below.
        // Level 3 was only reached, neither passed nor skipped, so it falls back to the locked
        // tile.
        Assert.Equal(["PassedLevelTile", "NowLevelTile", "LockedLevelTile", "LockedLevelTile"], FirstTiles(grid));
        // Without a quit beforehand, only what the tap itself saved can survive.
        Game.Restart(quitFirst: false);
        Assert.Equal(2, Game.Levels.CurrentLevel);
        Assert.Equal(
            [(Status.Passed, 0), (Status.Skipped, 0), (Status.Locked, 0)],
            Game.Levels.GetAllLevels().Take(3).Select(level => (level.LevelStatus, level.StarCount)));
    }

    [Theory]
    [InlineData(4, 0)] // the last cell of the first row
    [InlineData(5, 1)]
    public void The_grid_scrolls_to_the_row_of_the_current_level(int level, int row)
    {
        Game.Levels.SelectLevel(level);
        var grid = OpenGrid();

        Assert.Equal(row * (grid.ItemSize.Y + grid.Spacing), grid.Offset, 0.01);
    }

    [Fact]
    public void Past_the_table_the_grid_stops_at_its_end_and_recycled_cells_select_their_own_level()
    {
        // The loop leaves the current level at last + 2, which has no cell to scroll to.
        var last = Game.Levels.GetAllLevels()[^1].Level;
        while (Game.Levels.CurrentLevel <= last + 1) Game.Levels.PassCurrentLevel();
        var grid = OpenGrid();
        Assert.Equal(grid.MaxOffset, grid.Offset, 0.01);

        Game.Tap($"Level{last}/LevelButton");
        Assert.Equal(last, Game.Levels.CurrentLevel);

        Game.Tap("HomeButton");
        Game.WaitFor<PlovexHomeSimpleScreenPresenter>();
    }

    [Theory]
    [InlineData(Status.Passed, 2)]
    [InlineData(Status.Skipped, 0)]
    public void Only_a_passed_level_shows_its_stars_but_any_keeps_them(Status status, int shown)
    {
        var entry = Game.Levels.GetLevelData(2);
        (entry.LevelStatus, entry.StarCount) = (status, 2);

        // Index 1 is level 2, as cells count from zero and levels from one.
        var cell = (PlovexLevelItemWithStarView)OpenGrid().GetPresenterAtIndex(1).View;

        Assert.Equal(shown, cell.StarList.Count(star => star.IsRunning));
        Assert.Equal(2, entry.StarCount);
    }

    private static IEnumerable<string?> FirstTiles(PlovexLevelGridAdapter grid) =>
        grid.GetPresenters().Take(4).Select(cell => cell.View.BackgroundImage.Sprite?.Name);

    private PlovexLevelGridAdapter OpenGrid()
    {
        var screen = Game.Open<PlovexLevelSelectScreenPresenter>();
        // Lets the opening run on for 1.1 seconds, so that callers read the tiles and the offset
        // after it.
        Game.Host.Advance(1.1);
        return screen.View.LevelGridAdapter;
    }
}

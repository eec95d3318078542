/*
 * Tests the leaderboard popup, in which the player's own row floats above a recycled list while
 * the list scrolls up to the new rank. The level chosen before opening decides where the climb
 * ends, and the tests then move the host's clock through the climb, the pause after it and the
 * automatic close. Two helpers find the floating row and compare it with the hidden row beneath.
 */
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Leaderboard;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Leaderboard;

public sealed class LeaderboardTests : MetaGameTest
{
    [Fact]
    public void Ranks_follow_the_level_and_stay_within_the_table()
    {
        // Levels below 1 share the rank of level 0 and levels above 200 share that of 200, so 250
        // gives 156.
        int[] levels = [-1, 0, 1, 2, 10, 50, 100, 199, 200, 201, 250];
        int[] ranks = [68365, 68365, 50227, 46795, 36110, 20133, 11008, 241, 156, 156, 156];
        Game.Levels.SelectLevel(250);
        var popup = Open();

        Assert.Equal(ranks, levels.Select(popup.GetRankWithLevel));
        Assert.Equal("#156", FloatingRows(popup).Single().RankText.Text);
    }

    [Fact]
    public void The_player_climbs_past_thousands_of_rows_on_a_handful_of_cells_also_while_the_game_is_paused()
    {
        Game.Host.Step();
        Time.Scale = 0;
        var popup = Open();
        var list = popup.View.Adapter;
        var you = FloatingRows(popup).Single();
        // The climb at level 1 runs from rank 68365 to 50227, which is 18138 places; the list
        // holds 8 rows more than that.
        Assert.Equal(18146, list.ItemCount);
        Assert.Equal(("#68365", "You"), (you.RankText.Text, you.NameText.Text));
        Assert.Equal(
            "you are better than <color=#2DF2FF><size=120%>33.33%</size ></color > of people", popup.View.BetterThanText.Text);
        AssertCoversItsGap(you, list);

        Game.Host.Advance(1);
        // Each frame must bring the list nearer to the top, since double.Epsilon rules out
        // standing still, and by no more than an eightieth of the full distance, which rules out a
        // jump.
        while (list.Offset > 0)
        {
            var before = list.Offset;
            Game.Host.Step();
            Assert.InRange(before - list.Offset, double.Epsilon, list.MaxOffset / 80);
        }

        Game.Host.Advance(1.5);
        Assert.Equal(("#50227", "18138"), (you.RankText.Text, you.RankUpText.Text));
        Assert.Contains("51.02%", popup.View.BetterThanText.Text);
        // Few nodes serve all 18146 rows, because cells are reused while scrolling.
        Assert.InRange(list.Node.Children.Count, 8, 10);
        AssertCoversItsGap(you, list);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);

        Game.Host.Advance(2.5);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
        Assert.Empty(FloatingRows(popup));
    }

    [Fact]
    public void Closing_early_ends_the_climb_for_good_however_often_it_is_disposed()
    {
        Game.Levels.SelectLevel(10);
        var popup = Open();
        // The voice is picked while it plays, so that the same one can be checked after the popup
        // closes.
        var fanfare = Game.Host.Audio.Voices.Single(voice => voice.Clip.Name == PlovexLeaderBoardPopupPresenter.SFXLeaderboard);
        Game.Host.Advance(1.5);

        Game.Tap("Close");
        Game.Host.Advance(1);
        // Closing has already ended the climb, so this further disposal must do no harm.
        popup.Dispose();
        Assert.Empty(FloatingRows(popup));
        Assert.True(fanfare.IsStopped);

        // The first climb would have closed the popup during this wait.
        Open();
        Game.Host.Advance(5.5);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);
        Assert.Equal("#36110", FloatingRows(popup).Single().RankText.Text);
    }

    private static List<PlovexLeaderboardItemView> FloatingRows(PlovexLeaderBoardPopupPresenter popup) =>
        popup.View.YourRankerParentTransform.GetComponentsInChildren<PlovexLeaderboardItemView>();

    private static void AssertCoversItsGap(PlovexLeaderboardItemView you, PlovexLeaderboardAdapter list)
    {
        // The list keeps a fully transparent row where the player belongs, and Single demands
        // exactly one. Its rank must equal the floating row's and its centre must lie within one
        // unit of it vertically.
        var gap = list.Node.GetComponentsInChildren<PlovexLeaderboardItemView>().Single(row => row.CanvasGroup.Alpha == 0);
        Assert.Equal(you.RankText.Text, gap.RankText.Text);
        Assert.Equal(you.RectNode.CanvasBounds.Center.Y, gap.RectNode.CanvasBounds.Center.Y, 1.0);
    }

    private PlovexLeaderBoardPopupPresenter Open() => Game.Open<PlovexLeaderBoardPopupPresenter>();
}

/*
 * Checks the racing event: its dates, the goal, the simulated rival and the popup that draws them.
 * The player's score is the main currency, so tests set it through the inventory, while the
 * rival's score comes from the clock through SimulatePlayerScore. Tests move the clock relative to
 * the end of the race, since its length varies, and read the data controller or the open view.
 */
using Lumeric.Engagement.Racing;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Tests;

namespace Lumeric.Engagement.Tests.Racing;

public sealed class RacingTests : EngagementTest
{
    private PlovexEventRacingDataController Race => Game.Get<PlovexEventRacingDataController>();

    /// <summary>
    /// Takes the seat after the player's; the remainder wraps it to 0 when the player has the last
    /// one.
    /// </summary>
    private int Rival => (Race.YourIndex + 1) % PlovexEventRacingDataController.TotalRacingPlayer;

    [Fact]
    public void The_race_began_yesterday_morning_and_keeps_its_end_and_racers()
    {
        var (end, you, rival) = (Race.EndDate, Race.YourIndex, Race.GetPlayerData(Rival));
        Assert.Equal(new DateTime(2025, 6, 3, 6, 0, 0), Race.StartDate);
        Assert.InRange((end - Race.StartDate).TotalDays, 5.5, 7);

        Game.Restart();

        Assert.Equal((end, you), (Race.EndDate, Race.YourIndex));
        Assert.Equivalent(rival, Race.GetPlayerData(Rival));
        Assert.Equal(("You", "us"), (Race.GetPlayerData(you).Name, Race.GetPlayerData(you).CountryCode));
    }

    [Fact]
    public void The_goal_is_the_settings_until_a_fetch_replaces_it()
    {
        Start(loads: false);
        Assert.Equal(1000, Race.RacingScoreMax);

        // The fetched value is put in place while the game is stopped, and the time advanced after
        // loading lets the fetch finish. A score of 250 would be far short of the former goal of
        // 1000, so completion proves that the new one is in use.
        Game.Restart(whileStopped: () =>
            File.WriteAllText(Path.Combine(Host.DataDirectory, "remote-config.json"), """{"racing_event_max_score": "250"}"""));
        Game.Load();
        Host.Advance(2);
        Game.Inventory.UpdateCurrency(249);
        Assert.False(Race.RacingEventComplete());

        Game.Inventory.UpdateCurrency(250);
        Assert.True(Race.RacingEventComplete());
    }

    [Theory]
    [InlineData(-86_400, 240, 880)] // a day before the end
    [InlineData(-1, 240, 880)]
    [InlineData(0, 0, 0)]
    [InlineData(86_400, 0, 0)]
    [InlineData(-30 * 86_400, 0, 0)] // the clock was set back
    public void A_rival_stays_within_sound_bounds_whenever_the_race_is_looked_at(int secondsFromEnd, int lowest, int highest)
    {
        var rival = Race.GetPlayerData(Rival);
        Host.Clock.UtcNow = new DateTimeOffset(Race.EndDate.Ticks, TimeSpan.Zero).AddSeconds(secondsFromEnd);

        var change = Assert.Single(Race.SimulatePlayerScore());

        // The pair holds the score before and after the simulation. A second look at the same
        // moment must find both equal, so opening the popup repeatedly cannot push the rival on.
        Assert.Equal((Rival, (0, rival.Score)), (change.Key, change.Value));
        Assert.InRange(rival.Score, lowest, highest);
        Assert.Equal((rival.Score, rival.Score), Race.SimulatePlayerScore()[Rival]);
    }

    [Fact]
    public void Scores_that_rose_drive_up_and_scores_that_fell_show_at_once()
    {
        Game.Inventory.UpdateCurrency(600);
        var popup = Open<PlovexRacingEventScreenPresenter>();
        var (you, rival) = (popup.View.playerSliders[Race.YourIndex], popup.View.playerSliders[Rival]);
        // Just after opening, the bar is still on its way to 600 / 1000 = 0.6, and it arrives
        // within the second that follows.
        Assert.InRange(you.progressSlider.Value, 0.01f, 0.59f);
        Host.Advance(1);
        Assert.Equal(("600", 0.6f), (you.scoreText.Text, you.progressSlider.Value));
        Assert.Equal("600/1000", popup.View.userCurrentAmountText.Text);

        Game.Inventory.UpdateCurrency(200);
        // Puts the rival at the goal by hand; the next simulation has to bring it back below 1000.
        Race.GetPlayerData(Rival).Score = 1000;
        Host.Clock.Advance(TimeSpan.FromDays(2));
        // Not awaited, because the lower scores must be on screen as soon as the call returns,
        // without an animation.
        popup.BindData().Forget();

        Assert.Equal(("200", 0.2f, 0.2f), (you.scoreText.Text, you.progressSlider.Value, popup.View.progressSlider.Value));
        Assert.InRange(Race.GetPlayerData(Rival).Score, 780, 999);
        Assert.Equal($"{Race.GetPlayerData(Rival).Score}", rival.scoreText.Text);
    }

    [Fact]
    public void Only_the_chest_of_a_player_who_has_arrived_rattles()
    {
        // Exactly the goal, so the player has arrived and the rival has not; one row alone may
        // have a moving, clickable chest.
        Game.Inventory.UpdateCurrency(1000);

        var rows = Open<PlovexRacingEventScreenPresenter>().View.playerSliders;

        Assert.Same(rows[Race.YourIndex], Assert.Single(rows, row => row.animatorButtonChest.Enabled));
        Assert.Same(rows[Race.YourIndex], Assert.Single(rows, row => row.buttonChest.Interactable));
    }

    [Fact]
    public void The_countdown_shows_at_once_stops_at_zero_and_ends_with_its_view()
    {
        // Leaves 150 seconds, shown as 2 whole minutes; 40 seconds later 110 remain, which is 1
        // minute.
        Host.Clock.Advance(TimeSpan.FromSeconds(Race.RemainSecond - 150));
        var text = Open<PlovexRacingEventScreenPresenter>().View.countDownText;
        Assert.Equal("2 minutes", text.Text);
        Host.Advance(40);
        Assert.Equal("1 minute", text.Text);

        Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync(MetaGameRig.SceneName));
        Host.Advance(120);

        // The old label has to stay frozen once its scene is gone. By now the race ended 10
        // seconds ago, and a new view shows zero, not a negative time.
        Assert.Equal("1 minute", text.Text);
        Assert.Equal("0 second", Open<PlovexRacingEventScreenPresenter>().View.countDownText.Text);
    }
}

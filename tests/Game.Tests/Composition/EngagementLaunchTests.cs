/*
 * Switches optional engagement features on by name, then drives the game through its buttons to
 * check that their screens open, that a race runs its course and that switching them off hides
 * them without touching their records. Enable comes before ReachHome, so that the game starts with
 * the chosen features.
 */
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Quests.Toast;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.UI;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;

namespace Lumeric.Game.Tests.Composition;

public sealed class EngagementLaunchTests : OptionalFeatureTest
{
    [Fact]
    public void Everything_still_opens_after_a_visit_to_the_car_park()
    {
        Enable(EngagementInstaller.Quests, EngagementInstaller.Racing);
        ReachHome();
        OpenBoth();

        // Leaves home for the other mode and adds currency there, so that the second OpenBoth runs
        // on a home screen that was built anew or returned to.
        Park.StartLevel(1);
        Inventory.UpdateCurrency(100);
        Driver.Reach<HomeScreenPresenter>("btnHome", "Claim");
        OpenBoth();

        void OpenBoth()
        {
            foreach (var button in (string[])["btnRace", "Close", "btnHandle", "Career", "Close"]) Tap(button);
            Driver.WaitFor<HomeScreenPresenter>();
        }
    }

    [Fact]
    public void The_race_runs_through_its_week_with_sound_scores()
    {
        Enable(EngagementInstaller.Racing);
        ReachHome();
        var race = Game.Resolve<PlovexEventRacingDataController>();
        Win();
        Driver.StartLevel();
        Tap("btnHome");

        List<int[]> days = [];
        var timeLeft = "";
        // Nine looks, on days 0 to 8, with the clock moved a day after each.
        for (var day = 0; day <= 8; day++, Game.Clock.Advance(TimeSpan.FromDays(1)))
        {
            Tap("btnRace");
            var view = Driver.WaitFor<PlovexRacingEventScreenPresenter>().View;
            Game.Advance(1.5);
            Assert.Equal($"{Coins}", view.playerSliders[race.YourIndex].scoreText.Text);
            days.Add([.. view.playerSliders.Where(row => !row.IsPlayer).Select(row => int.Parse(row.scoreText.Text))]);
            timeLeft = view.countDownText.Text;
            Tap("Close");
        }

        // With no coins the player's score would match at zero and prove nothing.
        Assert.NotEqual(0, Coins);
        Assert.All(days[0], score => Assert.InRange(score, 1, 250));
        Assert.All(days[^1], score => Assert.InRange(score, 500, 880));
        // Day 8 against day 6: the rivals' scores no longer move once the race is over.
        Assert.Equal(days[^1], days[^3]);
        Assert.Equal("0 second", timeLeft);
    }

    [Fact]
    public void Switched_off_nothing_shows_and_the_records_are_kept()
    {
        string[] keys = ["LD-PlovexFTUEData", "LD-PlovexQuestProgress", "LD-PlovexEventRacingData"];
        List<string> enabled = [EngagementInstaller.Tutorial, EngagementInstaller.Quests, EngagementInstaller.Racing];
        Enable(enabled);
        ReachHome();
        // Completing a step puts something into the tutorial's record, which is looked for at the
        // end.
        TapTheOnlyButton("btnCompleteStep");

        // This is the list that Enable was given; emptying it between stop and start switches all
        // three features off for the next run.
        Restart(whileStopped: enabled.Clear);
        var saved = Records();
        ReachHome();
        Win();

        Assert.Empty(Game.Runtime.Scenes.FindAll<HighlightController>(includeInactive: true));
        Assert.Empty(Game.Runtime.Scenes.FindAll<PlovexQuestNotificationView>(includeInactive: true));
        Assert.DoesNotContain(Game.Runtime.Scenes.FindAll<Button>(), button => button.Node.Name == "btnRace");
        Assert.Equal(saved, Records());
        // Two empty records would also be equal, so each is checked for content, in the order of
        // keys.
        Assert.Contains("welcome", saved[0]);
        Assert.Contains("daily_pocket_money", saved[1]);
        Assert.Contains("yourIndex", saved[2]);

        string[] Records() => Array.ConvertAll(keys, key => Game.Runtime.Preferences.GetString(key));
    }
}

/*
 * Checks the conditions that a quest table can name: dates, currency, ads, signals and other
 * quests. A test writes rows whose goal is the condition, starts the game through its first
 * lookup, then moves the clock or fires game events and reads the status as a number. In these
 * tests 3 means that the goal is still open and 7 that the reward can be claimed. One condition is
 * defined here, to show that a signal can be counted by a small subclass.
 */
using System.Globalization;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Quests.Conditions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Engagement.Tests.Quests;

public sealed class QuestConditionTests : QuestTest
{
    /// <summary>
    /// The three times are when the quest begins, a moment at which the goal must not hold, and one
    /// at which it must. Weeks turn on Sunday: 2025-06-08 is one. The clock may also run backwards,
    /// as in the BeforeTime row.
    /// </summary>
    [Theory]
    [InlineData("NewDay:{}", "2025-06-04 00:01", "2025-06-04 23:59", "2025-06-05 00:00")]
    [InlineData("NewWeek:{}", "2025-06-07 12:00", "2025-06-07 23:59", "2025-06-08 00:00")]
    [InlineData("NewWeek:{}", "2025-06-08 12:00", "2025-06-14 23:59", "2025-06-15 00:00")]
    [InlineData("NewMonth:{}", "2025-05-02 12:00", "2025-05-31 23:59", "2025-06-01 00:00")]
    [InlineData("NewMonth:{}", "2025-12-02 12:00", "2025-12-31 23:59", "2026-01-01 00:00")]
    [InlineData("AfterTime:{Begin:'2025-07-01T00:00:00Z'}", "2025-06-04 12:00", "2025-06-30 23:59", "2025-07-01 00:01")]
    [InlineData("AfterTime:{Begin:'2025-07-01T09:00:00+09:00'}", "2025-06-04 12:00", "2025-06-30 23:59", "2025-07-01 00:01")]
    [InlineData("BeforeTime:{End:'2025-06-01T00:00:00'}", "2025-06-04 12:00", "2025-06-01 00:01", "2025-05-31 23:59")]
    [InlineData("InTimeRange:{Begin:'2025-07-01',End:'2025-07-02'}", "2025-06-04 12:00", "2025-07-02 00:01", "2025-07-01 12:00")]
    public void Dates_follow_universal_time_across_restarts(string condition, string begins, string notYet, string holds)
    {
        Quests(Row("q", complete: condition));
        Start(loads: false);
        // Nine hours ahead of universal time, 23:59 on 4 June is already 08:59 on 5 June, so a
        // condition that used local dates would complete too early.
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east");

        // The times run in order against one save. The game was started without loading, so the
        // clock can be set before Load reads what the last round left behind.
        Assert.Equal([3, 3, 7], new[] { begins, notYet, holds }.Select(time =>
        {
            Host.Clock.UtcNow = DateTimeOffset.Parse($"{time}Z", CultureInfo.InvariantCulture);
            Game.Load();
            var status = StatusOf("q");
            Game.Restart();
            return status;
        }));
    }

    [Fact]
    public void Spending_lowers_a_collection_and_other_currencies_do_not_count()
    {
        Quests(Row("q", Collect(100)));

        // The count goes 150, then 50, and the 500 of the default currency adds nothing. After the
        // restart 50 more make exactly 100, so the count must have been saved.
        AddKeys(150);
        AddKeys(-100);
        Game.Inventory.UpdateCurrency(500);
        Assert.Equal(3, StatusOf("q"));

        Game.Restart();
        AddKeys(50);
        Assert.Equal(7, StatusOf("q"));
    }

    [Fact]
    public void Ads_and_signals_count_from_the_start_of_the_quest()
    {
        Quests(Row("ads", "WatchAdCount:{Count:2}", start: "ReachLevel:{Level:2}"), Row("play", "LevelsEnded:{Count:2}"));
        var ads = Game.Get<PlovexAdsController>();

        // This ad comes before level 2 has started the quest and must not count; the two watched
        // later make up the goal. Passing a level and losing one both count as a level ended.
        ads.UpdateWatchedRewardedAds();
        Assert.Equal(2, StatusOf("ads"));
        Game.Levels.PassCurrentLevel();
        Host.Step();
        ads.UpdateWatchedRewardedAds();
        Assert.Equal((3, 3), (StatusOf("ads"), StatusOf("play")));

        ads.UpdateWatchedRewardedAds();
        Game.Levels.LoseCurrentLevel();
        Assert.Equal((7, 7), (StatusOf("ads"), StatusOf("play")));
    }

    [Fact]
    public void A_quest_is_counted_once_it_is_claimable_and_has_the_tag()
    {
        // The repeated tag X;X must not count the quest twice, nor may a hidden quest count
        // although its goal is met. One key shows it, which completes tagged; other, hidden and
        // tagged then make the three that any needs.
        Quests(
            Row("other", tags: ""),
            Row("hidden", show: Collect(1), tags: "X;X"),
            Row("tagged", "CompleteQuestCount:{Tag:'X',Count:1}", tags: ""),
            Row("any", "CompleteQuestCount:{Count:3}"));
        Assert.Equal((5, 3, 3), (StatusOf("hidden"), StatusOf("tagged"), StatusOf("any")));
        Assert.True(Quest("other").Record.HasTag(""));

        AddKeys(1);

        Assert.Equal((7, 7, 7), (StatusOf("hidden"), StatusOf("tagged"), StatusOf("any")));
    }

    [Fact]
    public void Waiting_for_a_quest_outlasts_that_quests_reset()
    {
        Quests(Row("daily", Collect(1), reset: "NewDay:{}"), Row("next", "CompleteQuest:{QuestId:'daily'}"));
        // The new day makes daily start over, so next has to watch the quest by its id and not the
        // run that has been replaced.
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, StatusOf("next"));

        AddKeys(1);

        Assert.Equal(7, StatusOf("next"));
    }

    [Theory]
    [InlineData("NewDay:{};")]
    [InlineData("newday:{}")]
    [InlineData("NewDay")]
    [InlineData("NewDay:")]
    [InlineData("ReachLevel:{Level:'x'}")]
    public void A_cell_that_cannot_be_read_ends_the_table_there(string cell)
    {
        // An unknown field is tolerated, so good survives. The row after the bad cell is lost as
        // well, because reading stops there.
        Quests(Row("good", "NewDay:{Unknown:1}"), Row("bad", cell), Row("after"));

        Assert.Equal(["good"], Game.Get<PlovexQuestBlueprint>().Keys);
        Assert.NotEmpty(Host.TakeErrors());
    }

    /// <summary>
    /// Cells call this LevelsEnded, without the suffix. It can be found because the test assembly
    /// is among those handed to the rig.
    /// </summary>
    public sealed class LevelsEndedCondition : BaseSignalCountCondition<LevelEndedSignal>
    {
        public override ICondition.IProgress SetupProgress() => new Progress();

        public sealed class Progress : CountProgress;
    }
}

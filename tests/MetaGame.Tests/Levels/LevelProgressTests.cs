/*
 * Tests the rules of level progress: when signals fire relative to the counters, what is saved,
 * how skipping differs from passing, and which reward a level leads to. The calls act on the
 * current level and mostly move it, so the order of calls within a test decides the expected
 * numbers.
 */
using Lumeric.MetaGame.Levels;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.Levels;

public sealed class LevelProgressTests : MetaGameTest
{
    /// <summary>
    /// Resolved anew at each use, so code that runs after a restart gets the controller of the
    /// running game and not one kept from before.
    /// </summary>
    private PlovexLevelDataController Levels => Game.Levels;

    [Fact]
    public void A_loss_is_signalled_before_it_is_counted_and_a_win_after()
    {
        List<(int Level, bool IsWin, int Time, int Losses, int Wins, int Current)> seen = [];
        Game.Bus.Subscribe<LevelEndedSignal>(
            end => seen.Add((end.Level, end.IsWin, end.Time, Levels.TotalLose, Levels.TotalWin, Levels.CurrentLevel)));

        Levels.LoseCurrentLevel(7);
        Levels.PassCurrentLevel(9);

        // The loss handler still sees 0 losses, while the win handler sees its win counted. In
        // both, the current level is still 1, as it moves on only after the signal.
        Assert.Equal([(1, false, 7, 0, 0, 1), (1, true, 9, 1, 1, 1)], seen);
        Assert.Equal(2, Levels.CurrentLevel);
    }

    [Fact]
    public void Every_outcome_is_saved_at_once()
    {
        (Action Play, (int, int, int, int) Saved)[] steps =
        [
            (() => Levels.LoseCurrentLevel(), (1, 1, 0, 0)),
            (() => Levels.PassCurrentLevel(), (2, 1, 1, 1)),
            (() => Levels.SkipCurrentLevel(), (3, 1, 1, 2)),
            (() => Levels.SelectLevel(40), (40, 1, 1, 2)),
        ];
        // The steps build on each other's saved state. A skip raises TotalLevelSurpassed from 1 to
        // 2 but leaves MaxLevel at 1, and selecting level 40 changes the current level alone.
        foreach (var (play, saved) in steps)
        {
            play();
            Game.Restart(quitFirst: false);
            Assert.Equal(saved, (Levels.CurrentLevel, Levels.TotalLose, Levels.MaxLevel, Levels.TotalLevelSurpassed));
        }
    }

    [Fact]
    public void Skipping_opens_the_next_level_and_never_takes_a_pass_away()
    {
        var skips = Game.Record<LevelSkippedSignal>();
        Levels.PassCurrentLevel();
        Levels.SelectLevel(1);

        // The first skip meets level 1, already passed, and only moves on; the second marks level
        // 2 as skipped.
        Levels.SkipCurrentLevel();
        Levels.SkipCurrentLevel();

        Assert.Equal([1, 2], skips.Select(skip => skip.Level));
        Assert.Equal(
            [LevelData.Status.Passed, LevelData.Status.Skipped, LevelData.Status.Locked],
            Levels.GetAllLevels().Take(3).Select(level => level.LevelStatus));
        // Level 3 counts as unlocked because it has been reached, although its stored status is
        // still Locked.
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 30).Where(Levels.CheckLevelIsUnlockedStatus));
    }

    [Theory]
    [InlineData(1, 0.2f, "PuppyCar")]
    [InlineData(5, 1, "PuppyCar")]
    [InlineData(7, 0.4f, "PoliceCar")]
    [InlineData(31, 0, null)]
    public void Reward_progress_runs_from_one_reward_level_to_the_next(int level, float progress, string? reward)
    {
        Assert.Equal(progress, Levels.GetRewardProgress(level), 5);
        Assert.Equal(reward, Levels.GetRewardId(level));
        Assert.Equal(reward is null, Levels.GetAltReward(level) is null);
    }

    [Fact]
    public void An_owned_reward_is_not_offered_again()
    {
        Game.Inventory.UpdateStatusItemData("PuppyCar", Status.Owned);

        Assert.Null(Levels.GetRewardId(3));
        // The coins of level 5, the next reward level, stay on offer when its car is already
        // owned.
        Assert.Equal(50, Levels.GetAltReward(3)!["Coin"]);
    }

    [Fact]
    public void A_feature_counts_as_unlocked_by_any_of_its_bits()
    {
        const UnlockType Either = UnlockType.DailyReward | UnlockType.LuckySpin;
        Assert.False(Levels.IsFeatureUnlocked(Either));

        Levels.UnlockFeature(UnlockType.DailyReward);

        Assert.True(Levels.IsFeatureUnlocked(Either));
        // The total of 124 shows that unlocking adds to the earlier bits instead of replacing
        // them.
        Assert.Equal(60 + 64, (int)Levels.UnlockedFeature);
    }
}

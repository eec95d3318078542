/*
 * Moves the host's clock and checks which days of the reward cycle are unlocked, claimed or
 * locked. CheckAfter advances the clock, runs the status check and returns one letter per day (U,
 * C or L), so each expected string is the whole cycle at a glance. Progress has to survive
 * Game.Restart, also when ShipDays has swapped the reward table in between.
 */
using Lumeric.Engine.UI;
using Lumeric.MetaGame.DailyReward;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.DailyReward;

public sealed class DailyRewardControllerTests : EditedContentTest
{
    private const string Table = "BlueprintData/PlovexDailyReward.csv";

    private PlovexDailyRewardController Rewards => Game.Get<PlovexDailyRewardController>();

    [Fact]
    public void One_day_unlocks_for_each_24_hours_since_the_last_unlock()
    {
        Assert.Equal("ULLLLLL", CheckAfter(hours: 0));
        Assert.Equal("ULLLLLL", CheckAfter(23.99));
        Game.Restart();
        // 23.99 and 0.02 hours together pass 24, although the game restarted between them, so the
        // time of the last unlock is saved.
        Assert.Equal("UULLLLL", CheckAfter(0.02));
        // Three days away unlock just one day; a clock set back, as two lines below, unlocks none.
        Assert.Equal("UUULLLL", CheckAfter(72));
        Assert.Equal("UUULLLL", CheckAfter(23));
        Assert.Equal("UUULLLL", CheckAfter(-100));
        Assert.Equal(2, Rewards.GetCurrentDayIndex());
    }

    [Fact]
    public void A_new_cycle_waits_until_every_day_is_claimed()
    {
        for (var day = 0; day < 8; day++) CheckAfter(24);
        Assert.Equal("UUUUUUU", CheckAfter(24));

        Claim();
        // The second claim finds nothing ready, so the sum below must not double.
        Claim();

        Assert.Equal(25 + 40 + 60 + 80 + 100 + 150 + 200, Game.Inventory.GetCurrencyValue());
        Assert.Equal(Status.Owned, Game.Inventory.GetItemData("SantaCar").CurrentStatus);
        Assert.Equal("ULLLLLL", CheckAfter(0));
    }

    [Fact]
    public void A_day_taken_early_does_not_put_off_the_next()
    {
        CheckAfter(0);
        CheckAfter(20);

        Rewards.UnlockDailyReward(2);
        Claim();

        // Day 3 opens 24 hours after day 1 did, 20 + 4; unlocking day 2 by hand did not restart
        // the wait.
        Assert.Equal("CCULLLL", CheckAfter(4));
    }

    /// <summary>
    /// The saved cycle is CUU: two days cut it to CU, and nine fill it up with locked days.
    /// </summary>
    [Theory]
    [InlineData(2, "CU")]
    [InlineData(9, "CUULLLLLL")]
    public void A_saved_cycle_is_fitted_to_a_table_of_another_length(int days, string expected)
    {
        CheckAfter(0);
        Claim();
        CheckAfter(24);
        CheckAfter(24);

        // An empty table in between must not wipe the saved progress.
        ShipDays(0);
        CheckAfter(0);
        ShipDays(days);

        Assert.Equal(expected, CheckAfter(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Rewards.GetDateRewardStatus(days + 1));
        Claim();
        Assert.False(Rewards.CanClaimReward);
    }

    [Fact]
    public void A_day_whose_claim_fails_can_still_be_claimed()
    {
        CheckAfter(0);

        // The empty map has no target for day 1, so the claim throws. The balance of 25 afterwards
        // shows that the day was paid once and not lost.
        Assert.Throws<KeyNotFoundException>(() => Rewards.ClaimAllAvailableReward(new Dictionary<int, RectNode>()));
        Claim();

        Assert.Equal(25, Game.Inventory.GetCurrencyValue());
    }

    /// <summary>The first letter of each day's status.</summary>
    private string CheckAfter(double hours)
    {
        Game.Host.Clock.Advance(TimeSpan.FromHours(hours));
        Game.Host.Run(Rewards.CheckRewardStatus());
        return string.Concat(Game.Get<PlovexDailyRewardBlueprint>().Keys.Select(day => $"{Rewards.GetDateRewardStatus(day)}"[0]));
    }

    /// <summary>
    /// Covers nine days, the longest table used here, because a ready day missing from the map
    /// makes the claim throw.
    /// </summary>
    private void Claim() =>
        Rewards.ClaimAllAvailableReward(Enumerable.Range(1, 9).ToDictionary(day => day, _ => Game.Canvas.RectNode));

    /// <summary>
    /// Keeps the table's header line and replaces the rows with days worth one coin each; the
    /// restart makes the game read them.
    /// </summary>
    private void ShipDays(int count)
    {
        var rows = Enumerable.Range(1, count).Select(day => $"{day},,Coin,1,,,,true,true");
        Files.Edit(Table, csv => string.Join('\n', rows.Prepend(csv.Split('\n').First(line => line.StartsWith("Day")))));
        Game.Restart();
    }
}

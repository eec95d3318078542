/*
 * Feeds PaymentLedger the lines that a paying player prints, and checks what it concludes about a
 * kill: which states may come back, and when a payment reached the disk. Lines builds that output
 * from the named States: three states shown, the payment, then the chosen writes. The tests vary
 * only the writes or add lines at the end, so the shown part is the same throughout.
 */
using Lumeric.Workbench.Kills;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Tests.Kills;

public sealed class PaymentLedgerTests
{
    // The game starts, wins a level and then takes its coins with Next.
    private static readonly Dictionary<string, Purse> States = new()
    {
        ["started"] = new(3, 100, "ChubbyCar", "1", "", 0),
        ["won"] = new(4, 100, "ChubbyCar", "1", "", 0),
        ["paid"] = new(4, 120, "ChubbyCar", "1", "", 0),
        ["never shown"] = new(4, 90, "ChubbyCar", "1", "", 0),
    };

    /// <summary>
    /// What counts as shown since a write goes by the order of the states and not by the clock. A
    /// write of "won" at 2 s still allows "paid", though that was shown at 1.5 s, because "paid"
    /// follows "won" among the states shown.
    /// </summary>
    [Theory]
    [InlineData("", "started", true)]
    [InlineData("", "paid", true)] // the write that carried it was renamed in place just before the kill
    [InlineData("won", "won", true)]
    [InlineData("won", "paid", true)]
    [InlineData("won", "started", false)] // a write is never undone
    [InlineData("paid", "paid", true)]
    [InlineData("paid", "won", false)] // the payment had reached the disk
    [InlineData("won,paid", "won", false)]
    [InlineData("", "never shown", false)]
    public void A_kill_comes_back_with_the_last_write_or_a_state_shown_since(string written, string found, bool allows)
    {
        var ledger = new PaymentLedger(Lines(written));

        Assert.Equal(allows, ledger.Allows(States[found]));
    }

    [Fact]
    public void The_payment_is_on_the_disk_from_the_first_write_that_carries_it()
    {
        var ledger = new PaymentLedger(Lines("won,paid,paid"));

        // "won" is written at 2 s and "paid" at 3 s and 4 s. The payment showed at 1.5 s, so it
        // took 3 - 1.5 = 1.5 s, and the second write of it adds no other entry.
        Assert.Equal(1.5, ledger.LastPaidToDisk!.Value, precision: 6);
        Assert.Equal([1.5], ledger.PaidToDisk);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("won", false)]
    [InlineData("paid", true)]
    public void A_payment_that_the_game_went_on_from_must_have_reached_the_disk(string written, bool isWritten)
    {
        var later = States["paid"] with { Coins = 150 };
        // A further state and a second payment make the first one an earlier payment, which only a
        // write of "paid" can then vouch for.
        string[] lines = [.. Lines(written), later.ToLine(PayingPlayer.Showed, 9), $"{PayingPlayer.Paid} multiplier"];

        Assert.Equal(isWritten, new PaymentLedger(lines).WroteEachEarlierPayment);
    }

    [Fact]
    public void A_write_of_what_the_game_never_showed_is_named()
    {
        var fault = Assert.Throws<SoakFault>(() => new PaymentLedger(Lines("won,never shown")));

        Assert.Contains("90 coins", fault.Message);
    }

    [Fact]
    public void A_quest_that_starts_again_in_the_frame_that_collected_it_is_taken_as_shown()
    {
        // This state differs from the one shown in its quests alone, and must still count as a
        // write of the payment and not throw as an unknown state does.
        var collected = States["paid"] with { Quests = "daily_savings" };
        string[] lines = [.. Lines(""), collected.ToLine(PayingPlayer.OnDisk, 5)];

        Assert.NotNull(new PaymentLedger(lines).LastPaidToDisk);
    }

    /// <summary>What the player prints, with the writes named by <paramref name="written"/> a second apart from 2 s on.</summary>
    private static IEnumerable<string> Lines(string written)
    {
        yield return States["started"].ToLine(PayingPlayer.Showed, 0);
        yield return States["won"].ToLine(PayingPlayer.Showed, 1);
        yield return States["paid"].ToLine(PayingPlayer.Showed, 1.5);
        yield return $"{PayingPlayer.Paid} Next";
        var seconds = 2.0;
        foreach (var state in written.Split(',', StringSplitOptions.RemoveEmptyEntries))
            yield return States[state].ToLine(PayingPlayer.OnDisk, seconds++);
    }
}

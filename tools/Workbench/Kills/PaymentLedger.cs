using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// What a <see cref="PayingPlayer"/> printed before it was killed: each state that its screens showed, each content that
/// reached the disk, and each payment. The file holds the last content that reached the disk, or one that the game was
/// writing after it, and the game writes what it shows at the end of a frame; so after the kill it may come back with that
/// content or with a state shown since it was made, and with nothing else.
/// </summary>
public sealed class PaymentLedger
{
    private readonly List<(double Seconds, Purse Purse)> shown = [];
    // For each payment, the state that it left the screens showing.
    private readonly List<int> payments = [];
    private readonly List<(double Seconds, int Shown)> writes = [];

    /// <exception cref="SoakFault">The disk held a state that the game never showed.</exception>
    public PaymentLedger(IEnumerable<string> lines)
    {
        var disk = new List<(double Seconds, Purse Purse)>();
        foreach (var line in lines)
        {
            if (Purse.FromLine(PayingPlayer.Showed, line) is { } state) shown.Add(state);
            else if (Purse.FromLine(PayingPlayer.OnDisk, line) is { } written) disk.Add(written);
            else if (line.StartsWith($"{PayingPlayer.Paid} ", StringComparison.Ordinal))
                payments.Add(shown.Count - 1);
        }

        // A write's line may come before the line of the frame that made it, and the same state may be shown twice; the
        // earliest state from the last write's on is the one that it may have been made from.
        var from = 0;
        foreach (var (seconds, purse) in disk)
        {
            var made = shown.FindIndex(from, state => state.Purse == purse);
            if (made < 0) made = shown.FindIndex(from, state => IsWithinAFrameOf(purse, state.Purse));
            if (made < 0) throw new SoakFault($"The disk held {purse}, which the game never showed.");
            writes.Add((seconds, from = made));
        }
    }

    /// <summary>What the screens showed after the last payment, after which the kill came.</summary>
    public Purse LastPaid => shown[payments[^1]].Purse;

    /// <summary>How long after the frame in which it was made the last payment reached the disk; null if it had not.</summary>
    public double? LastPaidToDisk => ToDisk(payments[^1]);

    /// <summary>For each payment that reached the disk, the seconds from the frame that made it.</summary>
    public IEnumerable<double> PaidToDisk => payments.Select(ToDisk).OfType<double>();

    /// <summary>
    /// Whether every payment before the last reached the disk: the game went on for a second or more after each, so that a
    /// game that put off its writes could otherwise pass by coming back, every time, with the state before the payment.
    /// </summary>
    public bool WroteEachEarlierPayment => payments.SkipLast(1).All(paid => ToDisk(paid) is not null);

    /// <summary>What the last write that reached the disk held, or the state that the game started with.</summary>
    public Purse OnDisk => shown[LastWrite].Purse;

    /// <summary>Whether the game may come back with <paramref name="found"/> after the kill.</summary>
    public bool Allows(Purse found) => shown.Skip(LastWrite).Any(state => state.Purse == found);

    /// <summary>
    /// A collect saves the quests at once, and a daily quest that is due to start again does so later in the same frame: the
    /// write holds it collected, and the frame ends showing it afresh.
    /// </summary>
    private static bool IsWithinAFrameOf(Purse written, Purse shown) => written with { Quests = shown.Quests } == shown;

    private int LastWrite => writes is [.., var last] ? last.Shown : 0;

    private double? ToDisk(int paid) => writes
        .Where(write => write.Shown >= paid)
        .Select(write => (double?)(write.Seconds - shown[paid].Seconds))
        .FirstOrDefault();
}

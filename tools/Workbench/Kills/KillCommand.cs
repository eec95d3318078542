/*
 * Builds the command that tests whether saves survive the game being killed, and serves both sides
 * of that test. Without the hidden player option it is the killer, and loops over a KillRun or a
 * PaymentKillRun. With it, the same command is the child process that plays on the given data
 * folder until it is killed. Report turns the killer's outcome into the exit code.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Kills;

/// <summary>Runs a <see cref="KillRun"/>, and prints one line about each kill.</summary>
public static class KillCommand
{
    public const string Name = "kill";
    /// <summary>
    /// KillRun passes this with its data folder when it starts a child, and a value here is what
    /// selects the player's role.
    /// </summary>
    public const string ChildOption = "--player";

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
        // In a plain run each child gets this plus the number of its kill, so with seed 1 the
        // third kill's player runs on seed 4.
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var payments = new Option<bool>("--payments")
        {
            Description = "Kills it in the half second after each kind of payment instead, and fails if one is lost.",
        };
        var player = new Option<string?>(ChildOption) { Hidden = true };
        // The paying player sets its clock forward by this many days.
        var day = new Option<int>("--day") { Hidden = true };
        var due = new Option<string?>("--due") { Hidden = true };
        var command = new Command(Name, "Kills the game at random moments and while it saves, and fails if a save suffers.")
        {
            times, seed, payments, player, day, due,
        };
        // A child that is to make payments needs the payments flag as well as the folder; the
        // folder alone starts the saving player.
        command.SetAction(given => (given.GetValue(player), given.GetValue(payments)) switch
        {
            ({ } dataDirectory, false) => SavingPlayer.Play(dataDirectory, given.GetValue(seed)),
            ({ } dataDirectory, true) => PayingPlayer.Play(dataDirectory, given.GetValue(seed), given.GetValue(day), given.GetValue(due)),
            (null, false) => Run(given.GetValue(times), given.GetValue(seed)),
            (null, true) => RunAfterPayments(given.GetValue(times), given.GetValue(seed)),
        });
        return command;
    }

    private static int Run(int times, int seed)
    {
        using var run = new KillRun(seed, Console.WriteLine);
        return Report(() =>
        {
            // Counting from 1 matters to KillRun, which kills at random on odd numbers and during
            // a write on even ones.
            for (var time = 1; time <= times; time++) run.Kill(time);
            Console.WriteLine($"{times} kills, {run.WritesCutShort} in the middle of a write: every save was whole.");
        });
    }

    private static int RunAfterPayments(int times, int seed)
    {
        using var run = new PaymentKillRun(seed, Console.WriteLine);
        return Report(() =>
        {
            // The spread is printed even when a kill fails, and then comes before the FAILED line,
            // because this block finishes before Report handles the fault.
            try
            {
                for (var time = 1; time <= times; time++) run.Kill(time);
                Console.WriteLine($"{times} kills after payments: every payment that had reached the disk was there after the restart.");
            }
            finally
            {
                Console.WriteLine(Spread(run.PaidToDisk));
            }
        });
    }

    /// <summary>The median and the 99th percentile, by nearest rank, of the time from a payment to the disk.</summary>
    private static string Spread(List<double> seconds)
    {
        if (seconds.Count == 0) return "No payment reached the disk.";

        double[] sorted = [.. seconds.Order()];
        // With 10 payments the median is the 5th smallest, at index ceil(5) - 1 = 4, and the 99th
        // percentile is the largest, at ceil(9.9) - 1 = 9. The times are in seconds, hence the
        // factor of 1000.
        double At(double share) => sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)] * 1000;
        return $"From a payment to the disk, over {sorted.Length} payments: median {At(0.5):0.0} ms, p99 {At(0.99):0.0} ms.";
    }

    /// <summary>
    /// Only a SoakFault becomes a failed result; any other exception passes through to the caller.
    /// </summary>
    private static int Report(Action kills)
    {
        try
        {
            kills();
            return 0;
        }
        catch (SoakFault fault)
        {
            Console.WriteLine($"FAILED: {fault.Message}");
            return CommandLine.Failed;
        }
    }
}

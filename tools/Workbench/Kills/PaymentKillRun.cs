using System.Diagnostics;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.MetaGame.DailyReward;
using Lumeric.Workbench.Bench;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// Kills a <see cref="PayingPlayer"/> over and over, on one data folder, at a random moment in the half second after a
/// payment, taking each kind of payment in turn. The game tells when each write has reached the disk and what it held, so
/// that a kill after the write that carries the payment must come back with the payment, and one before it with the state
/// before it (see <see cref="PaymentLedger"/>).
/// </summary>
public sealed class PaymentKillRun(int seed, Action<string> report) : IDisposable
{
    public static readonly string[] Kinds = ["Next", "multiplier", "daily-reward", "car", PayingPlayer.Skip, PayingPlayer.Quest, PayingPlayer.Event];

    private const double LatestKill = 0.5;
    private const double LongestWaitForAPayment = 90;

    private readonly Random random = new(seed);
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("lumeric-payment-kills-").FullName;

    /// <summary>For each payment that reached the disk before its kill, the seconds from the frame that made it.</summary>
    public List<double> PaidToDisk { get; } = [];

    /// <exception cref="SoakFault">A payment was lost, or the game could not start again.</exception>
    public void Kill(int time)
    {
        var kind = Kinds[(time - 1) % Kinds.Length];
        var delay = random.NextDouble() * LatestKill;
        var lines = new List<string>();
        using var paid = new ManualResetEventSlim();
        using (var player = Process.Start(Player(time, kind))!)
        {
            player.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { } text) return;

                lines.Add(text);
                if (text == PayingPlayer.NothingToBuy && kind == "car") kind = "Next";
                else if (text == PayingPlayer.EventOver && kind == PayingPlayer.Event) kind = "Next";
                else if (text == $"{PayingPlayer.Paid} {kind}") paid.Set();
            };
            player.BeginOutputReadLine();
            var giveUpAt = DateTime.UtcNow.AddSeconds(LongestWaitForAPayment);
            while (!paid.Wait(TimeSpan.FromSeconds(0.1)) && !player.HasExited && DateTime.UtcNow < giveUpAt) { }
            if (!paid.IsSet)
            {
                if (!player.HasExited) player.Kill();
                throw new SoakFault($"Before kill {time}, no payment of the kind {kind} came.");
            }

            Thread.Sleep(TimeSpan.FromSeconds(delay));
            player.Kill();

            // Waits for the end of its output too, so that every line that it printed before it died is there.
            player.WaitForExit();
        }

        var ledger = new PaymentLedger(lines);
        if (!ledger.WroteEachEarlierPayment)
            throw new SoakFault($"Before kill {time}, a payment never reached the disk, though the game went on after it.");
        PaidToDisk.AddRange(ledger.PaidToDisk);
        var found = StartAgain(time);
        var moment = ledger.LastPaidToDisk is { } toDisk
            ? $"Kill {time}, {delay:0.000} s after {kind}, which was on the disk after {toDisk:0.000} s"
            : $"Kill {time}, {delay:0.000} s after {kind}, which was not yet on the disk";
        if (!ledger.Allows(found))
        {
            throw new SoakFault(ledger.LastPaidToDisk is null
                ? $"{moment}: the disk held {ledger.OnDisk} and the game showed {ledger.LastPaid}, but came back with {found}."
                : $"{moment}: the game showed {ledger.LastPaid}, but came back with {found}.");
        }

        var with = found == ledger.LastPaid ? "the payment" : "the state before it";
        report($"{moment}: came back with {with}, {found}");
    }

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);

    // A day on for every start, so that each start has a daily reward to claim.
    private ProcessStartInfo Player(int time, string kind)
    {
        var start = ChildProcess.Workbench(KillCommand.Name, KillCommand.ChildOption, dataDirectory,
            "--seed", $"{seed + time}", "--payments", "--day", $"{time}", "--due", kind);
        start.RedirectStandardOutput = true;
        return start;
    }

    private Purse StartAgain(int time)
    {
        var clock = new ManualClock();
        clock.Advance(TimeSpan.FromDays(time));
        using var host = new HeadlessHost(LumericApp.Definition, new()
        {
            DataDirectory = dataDirectory,
            Seed = seed,
            Clock = clock,
            Launch = PayingPlayer.Launch,
        });
        var game = new GameDriver(host);
        host.RunUntil(() => game.Screen is HomeScreenPresenter or PlayScreenPresenter or PlovexDailyRewardPopupPresenter);
        if (host.TakeErrors() is [var first, ..]) throw new SoakFault($"After kill {time} the game logged: {first}");
        return Purse.Of(host);
    }
}

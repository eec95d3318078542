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
/// payment, taking each kind of payment in turn. The game must then start again showing what it showed when it was killed.
/// </summary>
public sealed class PaymentKillRun(int seed, Action<string> report) : IDisposable
{
    public static readonly string[] Kinds = ["Next", "multiplier", "daily-reward", "car", PayingPlayer.Skip, PayingPlayer.Quest, PayingPlayer.Event];

    private const double LatestKill = 0.5;
    private const double LongestWaitForAPayment = 90;

    private readonly Random random = new(seed);
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("lumeric-payment-kills-").FullName;

    /// <exception cref="SoakFault">A payment was lost, or the game could not start again.</exception>
    public void Kill(int time)
    {
        var kind = Kinds[(time - 1) % Kinds.Length];
        var delay = random.NextDouble() * LatestKill;
        Purse? shown = null;
        var isDue = false;
        using var paid = new ManualResetEventSlim();
        using (var player = Process.Start(Player(time, kind))!)
        {
            player.OutputDataReceived += (_, line) =>
            {
                if (Purse.FromLine(line.Data) is { } purse)
                {
                    shown = purse;
                    if (isDue) paid.Set();
                }
                else if (line.Data == PayingPlayer.NothingToBuy && kind == "car") kind = "Next";
                else if (line.Data == PayingPlayer.EventOver && kind == PayingPlayer.Event) kind = "Next";
                else isDue = line.Data == $"{PayingPlayer.Paid} {kind}";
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
            player.WaitForExit();
        }

        var found = StartAgain(time);
        if (found != shown)
            throw new SoakFault($"Kill {time}, {delay:0.000} s after {kind}: the game showed {shown}, but came back with {found}.");
        report($"kill {time}, {delay:0.000} s after {kind}: came back with {found}");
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

using System.Diagnostics;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Bench;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// Kills a <see cref="SavingPlayer"/> over and over, on one data folder: every other time as soon as it begins to write its
/// save, and otherwise at a random moment. After each kill the save must be the last one that the player finished, or the
/// one that it was writing, and the game must start from it without an error, showing its level, coins, cars and claimed
/// days.
/// </summary>
public sealed class KillRun(int seed, Action<string> report) : IDisposable
{
    private const double LatestRandomKill = 5;
    private const double LongestWaitForASave = 30;

    private readonly Random random = new(seed);
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("lumeric-kills-").FullName;
    private SavedProgress kept = SavedProgress.None;

    public int WritesCutShort { get; private set; }

    /// <exception cref="SoakFault">A save was lost or damaged, or the game could not start from it.</exception>
    public void Kill(int time)
    {
        var duringASave = time % 2 == 0;
        var (reported, begunAt) = (kept, DateTime.UtcNow);
        using (var player = Process.Start(Player(time))!)
        {
            player.OutputDataReceived += (_, line) => reported = SavedProgress.FromLine(line.Data) ?? reported;
            player.BeginOutputReadLine();
            var wasKilled = duringASave ? KillAtNextWrite(player) : KillAfter(player, random.NextDouble() * LatestRandomKill);
            player.WaitForExit();
            if (!wasKilled) throw new SoakFault($"Before kill {time} the player ended by itself, with code {player.ExitCode}.");
        }

        var temporary = new FileInfo(SavedProgress.PathIn(dataDirectory) + PreferenceStore.WritingSuffix);
        if (temporary.Exists && temporary.LastWriteTimeUtc > begunAt) WritesCutShort++;
        var found = ReadSave(time);
        if (found != reported && !found.Follows(reported))
            throw new SoakFault($"Kill {time}: the player had saved {reported}, but the folder holds {found}.");

        StartFrom(found, time);
        kept = ReadSave(time);
        var moment = duringASave ? "as it saved" : "at random";
        var which = found == reported ? "its last save" : "the save that it was writing";
        report($"kill {time} {moment}: started again from {which}, {found}");
    }

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);

    private ProcessStartInfo Player(int time)
    {
        var start = ChildProcess.Workbench(KillCommand.Name, KillCommand.ChildOption, dataDirectory, "--seed", $"{seed + time}");
        start.RedirectStandardOutput = true;
        return start;
    }

    /// <returns>False if it ended by itself.</returns>
    private static bool KillAfter(Process player, double seconds)
    {
        if (player.WaitForExit(TimeSpan.FromSeconds(seconds))) return false;

        player.Kill();
        return true;
    }

    /// <returns>False if it ended by itself.</returns>
    private bool KillAtNextWrite(Process player)
    {
        var wasKilled = false;
        using var watcher = new FileSystemWatcher(dataDirectory, $"{PreferenceStore.FileName}*")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        FileSystemEventHandler kill = (_, _) =>
        {
            wasKilled = true;
            player.Kill();
        };
        watcher.Created += kill;
        watcher.Changed += kill;
        watcher.EnableRaisingEvents = true;
        return KillAfter(player, LongestWaitForASave) || wasKilled;
    }

    private SavedProgress ReadSave(int time)
    {
        try
        {
            return SavedProgress.Read(dataDirectory);
        }
        catch (Exception exception)
        {
            throw new SoakFault($"Kill {time} left a save that cannot be read: {exception.Message}");
        }
    }

    private void StartFrom(SavedProgress save, int time)
    {
        using var host = new HeadlessHost(LumericApp.Definition, new() { DataDirectory = dataDirectory, Seed = seed });
        new GameDriver(host).WaitFor<HomeScreenPresenter>();
        var shown = new SavedProgress(
            host.Resolve<PlovexLevelDataController>().CurrentLevel,
            save.CarParkLevel,
            host.Resolve<PlovexInventoryDataController>().GetCurrencyValue(),
            Purse.OwnedCars(host),
            Purse.ClaimedDays(host));
        if (host.TakeErrors() is [var first, ..]) throw new SoakFault($"After kill {time} the game logged: {first}");

        // A game that has never saved starts at the first level, with its first car.
        var expected = save == SavedProgress.None ? save with { MainLevel = 1, Cars = shown.Cars } : save;
        if (shown != expected) throw new SoakFault($"After kill {time} the game began with {shown}, but its save holds {save}.");
    }
}

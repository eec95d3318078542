using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumeric.Desktop.Hosting;
using Lumeric.Game.Screens.Home;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>
/// Starts the real executable on a new data folder, in turns with a process that only opens a window. The game's usual
/// start follows the start-up profile that an earlier start left in its cache; a first start finds none.
/// </summary>
internal static partial class StartupBench
{
    private const int Starts = 7;
    private const int Terminate = 15;

    // The screen's opening has played to its end, and the car stands on its road.
    private static readonly string[] HomeIsUsable = [$"open screen view {nameof(HomeScreenView)}", "Spawn map"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(3);

    public static void Run()
    {
        // A cache of its own. The start before the timed ones also fills Mesa's cache of compiled shaders, as a player's has.
        var cache = Directory.CreateTempSubdirectory("lumeric-cache-");
        try
        {
            var profile = Path.Combine(StartupProfile.FolderFor(cache.FullName, home: null)!, StartupProfile.FileName);
            TimeGame(cache, endsWell: true);
            var left = File.ReadAllBytes(profile);

            var starts = Enumerable.Range(0, Starts).Select(_ => (
                Empty: TimeEmptyWindow(),
                Game: TimeGame(cache, profile, left),
                First: TimeGame(cache, profile, profileLeft: null))).ToList();
            var empty = starts.Select(start => start.Empty).Median();
            var game = starts.Select(start => start.Game).Median();
            Report("empty_startup_ms", empty);
            Report("first_startup_ms", starts.Select(start => start.First).Median());
            Report("startup_ms", game);
            Report("startup_vs_empty", game / empty);
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    private static double TimeEmptyWindow()
    {
        var command = ChildProcess.Workbench(EmptyWindow.Argument);
        command.RedirectStandardOutput = true;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        if (process.StandardOutput.ReadLine() is null) throw new InvalidOperationException("The empty window did not open.");

        clock.Stop();
        process.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <param name="profileLeft">The start-up profile that an earlier start left, or null for none.</param>
    private static double TimeGame(DirectoryInfo cache, string profile, byte[]? profileLeft)
    {
        if (profileLeft is null) File.Delete(profile);
        else File.WriteAllBytes(profile, profileLeft);

        return TimeGame(cache);
    }

    /// <param name="endsWell">Whether the game is asked to end, and so leaves its start-up profile, or killed.</param>
    private static double TimeGame(DirectoryInfo cache, bool endsWell = false)
    {
        var data = Directory.CreateTempSubdirectory("lumeric-");
        var (width, height) = BenchCommand.ScreenSize;
        var command = ChildProcess.Of(typeof(DesktopGame).Assembly, "--data-dir", data.FullName, "--size", $"{width}x{height}");
        command.Environment["XDG_CACHE_HOME"] = cache.FullName;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        try
        {
            while (!HasLogged(Path.Combine(data.FullName, PlayerLog.FileName), HomeIsUsable))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The home screen never came.");

                Thread.Sleep(BetweenLooks);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            if (!endsWell || SendSignal(process.Id, Terminate) != 0 || !process.WaitForExit(Patience)) process.Kill();

            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasLogged(string log, string[] lines)
    {
        if (!File.Exists(log)) return false;

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.All(reader.ReadToEnd().Contains);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}

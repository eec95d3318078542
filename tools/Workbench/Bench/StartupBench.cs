using System.Diagnostics;
using Lumeric.Desktop.Hosting;
using Lumeric.Game.Screens.Home;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>Starts the real executable on a new data folder, in turns with a process that only opens a window.</summary>
internal static class StartupBench
{
    private const int Starts = 7;

    // The screen's opening has played to its end, and the car stands on its road.
    private static readonly string[] HomeIsUsable = [$"open screen view {nameof(HomeScreenView)}", "Spawn map"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(3);

    public static void Run()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => (Empty: TimeEmptyWindow(), Game: TimeGame())).ToList();
        var (empty, game) = (starts.Select(start => start.Empty).Median(), starts.Select(start => start.Game).Median());
        Report("empty_startup_ms", empty);
        Report("startup_ms", game);
        Report("startup_vs_empty", game / empty);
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

    private static double TimeGame()
    {
        var data = Directory.CreateTempSubdirectory("lumeric-");
        var (width, height) = BenchCommand.ScreenSize;
        var command = ChildProcess.Of(typeof(DesktopGame).Assembly, "--data-dir", data.FullName, "--size", $"{width}x{height}");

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
            process.Kill();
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
}

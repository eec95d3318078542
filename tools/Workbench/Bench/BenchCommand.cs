using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Bench;

/// <summary>
/// Measures the game's speed. Each bench has a process of its own, so that none finds code compiled or memory taken by another.
/// </summary>
public static class BenchCommand
{
    public static readonly PixelSize ScreenSize = new(540, 960);

    private const string Name = "bench";

    private static readonly Dictionary<string, (Action Run, bool NeedsDisplay)> Benches = new()
    {
        ["logic"] = (LogicBench.Run, false),
        ["board"] = (BoardBench.Run, false),
        ["startup"] = (StartupBench.Run, true),
        ["hitches"] = (HitchBench.Run, true),
        ["window"] = (WindowBench.Run, true),
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only this bench." }.AcceptOnlyFromAmong([.. Benches.Keys]);
        var here = new Option<string>("--here") { Hidden = true }.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command(Name, "Measures speed and memory, and prints `name value` lines.") { only, here };
        command.SetAction(given =>
        {
            if (given.GetValue(here) is not { } bench)
                return RunApart(given.GetValue(only) is { } one ? [one] : [.. Benches.Keys]);

            Benches[bench].Run();
            return 0;
        });
        return command;

        int RunApart(string[] names)
        {
#if DEBUG
            Console.Error.WriteLine("This is a Debug build, whose figures mean little. Add -c Release.");
#endif
            var failures = names.Where(CanRun).Count(name => !ChildProcess.RunWorkbench(Name, here.Name, name));
            return failures == 0 ? 0 : CommandLine.Failed;
        }
    }

    private static bool CanRun(string name)
    {
        try
        {
            if (Benches[name].NeedsDisplay) GlSurface.OnDisplay().Dispose();
            return true;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine($"Not measured: {name}. {fault.Message}");
            return false;
        }
    }
}

using System.Diagnostics;
using System.Reflection;
using Lumeric.Desktop.Hosting;

namespace Lumeric.Workbench.Bench;

/// <summary>
/// Describes processes that draw on the software rasteriser, where the driver has one, and that nobody watches, so that
/// none of them waits on a dialog.
/// </summary>
internal static class ChildProcess
{
    public static ProcessStartInfo Of(Assembly program, params string[] arguments) =>
        new(Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? ".exe" : null), arguments)
        {
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1", [Unattended.Variable] = "1" },
        };

    public static ProcessStartInfo Workbench(params string[] arguments) => Of(typeof(ChildProcess).Assembly, arguments);

    /// <returns>Whether it succeeded.</returns>
    public static bool RunWorkbench(params string[] arguments)
    {
        using var process = Process.Start(Workbench(arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

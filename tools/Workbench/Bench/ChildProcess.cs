using System.Diagnostics;
using System.Reflection;

namespace Lumeric.Workbench.Bench;

/// <summary>Describes processes that draw on the software rasteriser, where the driver has one.</summary>
internal static class ChildProcess
{
    public static ProcessStartInfo Of(Assembly program, params string[] arguments) =>
        new(Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? ".exe" : null), arguments)
        {
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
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

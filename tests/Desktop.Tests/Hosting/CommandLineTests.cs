/*
 * Runs the built program as a child process and judges it by its exit code, output and error text.
 * Run prepares an environment without a display, starts the program and returns all three. The
 * cases expect code 2 for arguments that are refused, 1 when no window can open, and 0 for help
 * and version.
 */
using System.Diagnostics;
using Lumeric.Desktop.Hosting;

namespace Lumeric.Desktop.Tests.Hosting;

/// <summary>The real executable, with the display taken away.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// The last case has nothing but valid arguments, so it gets past their parsing and fails at
    /// the display instead.
    /// </summary>
    [Theory]
    [InlineData("--colour", 2, "'--colour'")]
    [InlineData("--size", 2, "'--size'")]
    [InlineData("--size 540", 2, "'540' is not a size")]
    [InlineData("--size 0x960", 2, "'0x960' is not a size")]
    [InlineData("--enable ads,flying", 2, "'flying' is not one of")]
    [InlineData("--size 540x960 --enable ads,cheats --deep-link lumeric://home", 1, "no display")]
    public void A_start_that_cannot_work_ends_in_one_clear_line(string arguments, int expectedCode, string reason)
    {
        var (code, output, errors) = Run(arguments);

        Assert.Equal(expectedCode, code);
        Assert.Empty(output);
        // Trimming drops the final line break, which would otherwise split off an empty second
        // line and fail Single.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void With_no_display_at_all_only_the_games_own_line_reaches_the_terminal()
    {
        // Where the Wayland libraries are installed, they complain of a missing session on the terminal when tried.
        var (code, output, errors) = Run("--size 540x960", withStandIn: false);

        Assert.Equal((1, ""), (code, output));
        Assert.Equal("Lumeric: There is no display to open a window on.", errors.TrimEnd());
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0")]
    public void Help_and_version_need_no_display(string argument, string expected)
    {
        var (code, output, errors) = Run(argument);

        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(expected, output);
    }

    /// <param name="withStandIn">Whether SDL is given the driver that it falls back on when it finds no display.</param>
    private static (int Code, string Output, string Errors) Run(string arguments, bool withStandIn = true)
    {
        // The assembly is found beside the tests, so it must have been copied to their output
        // folder.
        var executable = Path.Combine(AppContext.BaseDirectory, "Lumeric.dll");
        // Arguments are split at every space, so no case can hold a value that contains one.
        var start = new ProcessStartInfo("dotnet", [executable, .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the environment of the test run, so a developer's own display would
        // otherwise let the game open a window.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        if (withStandIn) start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment[Unattended.Variable] = "1";

        using var game = Process.Start(start)!;
        // Errors are read in the background while output is read to its end. Reading one after the
        // other could deadlock, with the child blocked on a full pipe that nobody empties.
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, output, errors.Result);
    }
}

/*
 * Runs the endurance laps in a headless game and turns the outcome into an exit code. A SoakFault,
 * thrown when something grew or a level was lost, is printed and gives the failure code; other
 * exceptions aren't caught here.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;

namespace Lumeric.Workbench.Soak;

/// <summary>Plays an <see cref="EnduranceRun"/>, and prints one line about each lap.</summary>
public static class EndureCommand
{
    // Nobody looks at the pictures, so they may as well be cheap.
    private static readonly Vector2 ScreenSize = new(270, 480);

    public static Command Create()
    {
        var enable = CommandLine.EnableOption();
        // With the 4 laps of EnduranceRun, 30 levels in 2 modes make 240, and 7 trips of 2 scene
        // changes make 56; the text has to follow when those numbers change.
        var command = new Command("endure", "Plays 240 levels and changes scene 56 times, and fails if anything grows.")
        {
            enable,
        };
        command.SetAction(given => Run(new LaunchOptions { Enabled = given.GetValue(enable) ?? [] }));
        return command;
    }

    private static int Run(LaunchOptions launch)
    {
        using var renderer = new OffscreenRenderer();
        using var host = new HeadlessHost(LumericApp.Definition, new() { ScreenSize = ScreenSize, Launch = launch });
        try
        {
            new EnduranceRun(host, renderer, Console.WriteLine).Play(levelsInLap: 30, returnTripsInLap: 7);
            return 0;
        }
        catch (SoakFault fault)
        {
            Console.WriteLine($"FAILED: {fault.Message}");
            return CommandLine.Failed;
        }
    }
}

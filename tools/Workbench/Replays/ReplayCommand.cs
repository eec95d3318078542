/*
 * Defines the replay command, which checks that stored solutions still win. For each chosen mode,
 * Run starts a host and has Play take its levels in turn on that one game. A level passes only if
 * it is won with no errors logged, and one that does not makes the command return the failure
 * code.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Watching;

namespace Lumeric.Workbench.Replays;

/// <summary>Plays the stored solutions by pointer, each mode in one run from a fresh save.</summary>
public static class ReplayCommand
{
    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Description = "Only this mode." }.AcceptOnlyFromAmong([.. GameModes.Names]);
        var level = new Option<int?>("--level") { HelpName = "N", Description = "Only this level." };
        var watch = new Option<bool>("--watch") { Description = "Shows the run in a window, at its real speed." };
        level.Validators.Add(given =>
        {
            // Text that is not a number passes here, as only a parsed number below 1 is this
            // check's concern.
            if (int.TryParse(given.Tokens.SingleOrDefault()?.Value, out var number) && number < 1)
                given.AddError("Levels count from 1.");
        });

        var command = new Command("replay", "Plays each level's stored solution.") { mode, level, watch };
        command.SetAction(given =>
        {
            using var window = given.GetValue(watch) ? new WatchWindow() : null;
            var modes = given.GetValue(mode) is { } only ? [only] : GameModes.Names.ToArray();
            // Count, unlike All, does not stop at the first failure, so the modes after it still
            // run.
            return modes.Count(name => !Run(name, given.GetValue(level))) == 0 ? 0 : CommandLine.Failed;
        });
        return command;
    }

    private static bool Run(string mode, int? onlyLevel)
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        var game = new GameDriver(host);
        var levels = onlyLevel is { } only ? [only] : GameModes.LevelsOf(mode);
        return levels.Count(level => !Play(mode, game, level)) == 0;
    }

    private static bool Play(string mode, GameDriver game, int level)
    {
        var isWon = false;
        Log.Guard(() => isWon = GameModes.Play(game, mode, level));

        // Taken after each level, so that errors are reported against the level that logged them;
        // a won level with errors prints "failed".
        var errors = game.Host.TakeErrors();
        foreach (var error in errors) Console.Error.WriteLine(error);
        Console.WriteLine($"{mode} {level} {(errors.Count > 0 ? "failed" : isWon ? "won" : "lost")}");
        return isWon && errors.Count == 0;
    }
}

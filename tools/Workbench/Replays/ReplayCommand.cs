using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Replays;

/// <summary>A mode's levels, and how to play the stored solution of each.</summary>
public interface ILevelReplay
{
    int LevelCount { get; }

    /// <summary>Makes its way to the level from wherever the game is, plays it, and says whether it was won.</summary>
    bool Play(GameDriver game, int level);
}

/// <summary>Plays the stored solutions by pointer, each mode in one run from a fresh save.</summary>
public static class ReplayCommand
{
    internal static readonly Dictionary<string, ILevelReplay> Modes = new()
    {
        ["main"] = new MainModeReplay(),
        ["park"] = new CarParkReplay(),
    };

    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Description = "Only this mode." }.AcceptOnlyFromAmong([.. Modes.Keys]);
        var level = new Option<int?>("--level") { HelpName = "N", Description = "Only this level." };
        var watch = new Option<bool>("--watch") { Description = "Shows the run in a window, at its real speed." };
        level.Validators.Add(given =>
        {
            if (int.TryParse(given.Tokens.SingleOrDefault()?.Value, out var number) && number < 1)
                given.AddError("Levels count from 1.");
        });

        var command = new Command("replay", "Plays each level's stored solution.") { mode, level, watch };
        command.SetAction(given =>
        {
            using var spectator = given.GetValue(watch) ? new Spectator() : null;
            var modes = given.GetValue(mode) is { } only ? [only] : Modes.Keys.ToArray();
            return modes.Count(name => !Run(name, given.GetValue(level), spectator)) == 0 ? 0 : CommandLine.Failed;
        });
        return command;
    }

    private static bool Run(string mode, int? onlyLevel, Spectator? spectator)
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        spectator?.Watch(host);
        var game = new GameDriver(host);
        var levels = onlyLevel is { } only ? [only] : Enumerable.Range(1, Modes[mode].LevelCount);
        return levels.Count(level => !Play(mode, game, level)) == 0;
    }

    private static bool Play(string mode, GameDriver game, int level)
    {
        var isWon = false;
        Log.Guard(() => isWon = Modes[mode].Play(game, level));

        var errors = game.Host.TakeErrors();
        foreach (var error in errors) Console.Error.WriteLine(error);
        Console.WriteLine($"{mode} {level} {(errors.Count > 0 ? "failed" : isWon ? "won" : "lost")}");
        return isWon && errors.Count == 0;
    }
}

/*
 * Builds the command line that plays and inspects the game and runs the subcommand that the
 * arguments name, whose result becomes the exit code. A lone empty-window argument returns before
 * any command is built.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Workbench.Bench;
using Lumeric.Workbench.Checks;
using Lumeric.Workbench.Kills;
using Lumeric.Workbench.Replays;
using Lumeric.Workbench.Shots;
using Lumeric.Workbench.Soak;
using Lumeric.Workbench.Watching;

// Ahead of the parser, whose time would lengthen the yardstick.
if (args is [EmptyWindow.Argument]) return EmptyWindow.Show();

var workbench = new RootCommand("Plays and inspects the real game.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    ReplayCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    EndureCommand.Create(),
    KillCommand.Create(),
    WatchCommand.Create(),
};
return CommandLine.Run(workbench, args);

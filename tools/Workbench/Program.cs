using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Workbench.Checks;
using Lumeric.Workbench.Replays;
using Lumeric.Workbench.Shots;
using Lumeric.Workbench.Soak;

var workbench = new RootCommand("Plays and inspects the real game.")
{
    CheckCommand.Create(),
    ReplayCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    EnduranceRun.CreateCommand(),
};
return CommandLine.Run(workbench, args);

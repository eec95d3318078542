/*
 * Starts the desktop game from the command line. Parsing runs on a worker while the main thread
 * starts SDL's video, and the two meet when the parsed result is run. The root command's action
 * then gathers the launch options and passes them, with the data folder and window size, to
 * DesktopGame.Play.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;

HeadStart.WarmUpLibraries(LumericApp.Definition);

// The options are read on a worker while this thread, the only one that may, reaches the display.
var reading = Task.Run(() => Options().Parse(args));
GlSurface.ReachDisplay();
// Result blocks until the worker has finished parsing.
return CommandLine.Run(reading.Result, StartupFailure.Tell);

static RootCommand Options()
{
    // The default is null when UserFolders finds no usable root, and the action turns that null
    // into a StartupException.
    var dataDirectory = new Option<DirectoryInfo?>("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where progress and the log are kept.",
        DefaultValueFactory = _ => UserFolders.OfThisMachine.Data is { } folder ? new DirectoryInfo(folder) : null,
    };
    var size = CommandLine.SizeOption("The window's size; by default it fits the display.");
    var enable = CommandLine.EnableOption();
    var deepLink = new Option<string>("--deep-link")
    {
        HelpName = "URL",
        Description = "Starts as if this link had been opened.",
    };

    var command = new RootCommand("Lumeric: draw a line, and the car stretches along it.")
    {
        dataDirectory, size, enable, deepLink,
    };
    command.SetAction(given =>
    {
        var options = new LaunchOptions { Enabled = given.GetValue(enable) ?? [], DeepLink = given.GetValue(deepLink) };
        var data = given.GetValue(dataDirectory) ?? throw new StartupException(
            "This account has no folder for application data; name one with --data-dir.");
        return DesktopGame.Play(LumericApp.Definition, options, data.FullName, given.GetValue(size));
    });
    return command;
}

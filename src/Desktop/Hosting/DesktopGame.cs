using Lumeric.Desktop.Audio;
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;

namespace Lumeric.Desktop.Hosting;

/// <summary>Runs a game in a window from its start until the player quits.</summary>
public static class DesktopGame
{
    private static readonly string[] ContentFolders = ["fonts", "sounds", "sprites", "GameConfigs", "BlueprintData"];

    /// <returns>The process's exit code: failing when the last save before the end did not reach the disk.</returns>
    /// <exception cref="StartupException">There is no display or no content, or the data folder cannot be used.</exception>
    public static int Play(AppDefinition app, LaunchOptions options, string dataDirectory, PixelSize? size)
    {
        using var signals = new QuitSignals();
        GlSurface.RequireDisplay();
        StartupProfile.Record();
        using var speaker = new Speaker();
        using var host = new DesktopHost(options, dataDirectory, speaker.Output);
        host.ScreenSize = GameWindow.FitDisplay(size).ToVector2();
        RequireContent(host.ContentDirectory);

        using var runtime = new Runtime(host, app);
        using var doorbell = new FolderDoorbell(dataDirectory);
        var pacer = new FramePacer();
        using var window = HeadStart.StartBeside(runtime, app, pacer, () => new GameWindow(size));
        Log.Info($"Drawing with {window.GraphicsCard}. {(speaker.HasDevice ? "Sound is on." : "There is no audio device.")}");
        var isSaved = false;
        try
        {
            RunFrames(runtime, host, window, speaker, signals, pacer, doorbell);
        }
        finally
        {
            // A failed save is logged as an error, which also reaches the terminal.
            isSaved = runtime.Quit();
        }

        return isSaved ? 0 : CommandLine.Failed;
    }

    private static void RunFrames(
        Runtime runtime,
        DesktopHost host,
        GameWindow window,
        Speaker speaker,
        QuitSignals signals,
        FramePacer pacer,
        FolderDoorbell doorbell)
    {
        // From here on the size changes as the game reaches each resize among the input.
        host.ScreenSize = window.View.Size.ToVector2();
        var sweeper = new MemorySweeper();
        while (!window.IsCloseRequested && !signals.HasArrived && !runtime.IsQuitRequested)
        {
            var elapsed = pacer.WaitForFrame(runtime.TargetFrameRate);
            if (doorbell.TakeRing()) window.BringToFront();
            window.ReadEvents(runtime.Input);
            if (runtime.IsPaused != window.IsMinimised)
            {
                speaker.SetPaused(window.IsMinimised);
                runtime.SetPaused(window.IsMinimised);
            }

            if (runtime.IsPaused)
            {
                window.WaitForEvents();
                pacer.Skip();
                continue;
            }

            runtime.Frame(elapsed);
            sweeper.SweepIfBuilt();
            window.Draw(runtime);
        }
    }

    private static void RequireContent(string directory)
    {
        foreach (var folder in ContentFolders.Select(name => Path.Combine(directory, name)))
        {
            if (!Directory.Exists(folder)) throw new StartupException($"The game's content is incomplete: {folder} is missing.");
        }
    }
}

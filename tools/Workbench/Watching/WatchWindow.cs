using System.Diagnostics;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Watching;

/// <summary>
/// Shows each game that starts on a headless host meanwhile, at its real speed and its own screen size. The window takes
/// no input and leaves the frames' lengths alone, so the game runs as it would unwatched.
/// </summary>
public sealed class WatchWindow : IDisposable
{
    /// <summary>How far the picture may fall behind the game before it stops trying to catch up.</summary>
    private const double MostLag = 0.25;

    private readonly GameWindow window = new(size: null);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private PixelSize size;
    private double due;

    public WatchWindow() => HeadlessHost.Creating += Watch;

    public void Dispose()
    {
        HeadlessHost.Creating -= Watch;
        window.Dispose();
    }

    private void Watch(HeadlessHost host) => host.FrameEnded += () => Show(host);

    private void Show(HeadlessHost host)
    {
        window.ReadEvents(input: null);
        if (window.IsCloseRequested) Environment.Exit(CommandLine.Failed);

        if (PixelSize.Of(host.ScreenSize) != size) window.Resize(size = PixelSize.Of(host.ScreenSize));
        window.Draw();

        due = Math.Max(due + Time.UnscaledDeltaTime, clock.Elapsed.TotalSeconds - MostLag);
        if (due - clock.Elapsed.TotalSeconds is > 0 and var early) Thread.Sleep(TimeSpan.FromSeconds(early));
    }
}

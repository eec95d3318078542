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
    /// <summary>How far the game may fall behind the clock before it no longer tries to catch up.</summary>
    private const double MostLag = 0.25;

    /// <summary>How long the picture may stand still while the game catches up.</summary>
    private const double LongestStill = 0.1;

    private readonly GameWindow window = new(size: null);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private PixelSize size;
    private double due;
    private double drawn;

    public WatchWindow() => HeadlessHost.Creating += Watch;

    private double Now => clock.Elapsed.TotalSeconds;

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

        // Where drawing is slower than the game, frames go undrawn rather than the game slowing down.
        due = Math.Max(due + Time.UnscaledDeltaTime, Now - MostLag);
        if (Now < due || Now - drawn > LongestStill) Draw(host);
        if (due - Now is > 0 and var early) Thread.Sleep(TimeSpan.FromSeconds(early));
    }

    private void Draw(HeadlessHost host)
    {
        if (PixelSize.Of(host.ScreenSize) != size) window.Resize(size = PixelSize.Of(host.ScreenSize));
        window.Draw(host.Runtime);
        drawn = Now;
    }
}

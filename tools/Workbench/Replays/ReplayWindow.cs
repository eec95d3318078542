using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Replays;

/// <summary>
/// Shows a headless game in a window at its real speed. The window takes no input, so the run is the same as unwatched.
/// </summary>
public sealed class ReplayWindow : IDisposable
{
    private const int FrameRate = 60;

    private readonly GameWindow window = new(size: null);
    private readonly FramePacer pacer = new();

    public void Show(HeadlessHost host) => host.FrameTime = () =>
    {
        window.ReadEvents(input: null);
        if (window.IsCloseRequested) Environment.Exit(CommandLine.Failed);

        host.ScreenSize = window.View.Size.ToVector2();
        window.Draw();
        pacer.WaitForFrame(FrameRate);
        return 1f / FrameRate;
    };

    public void Dispose() => window.Dispose();
}

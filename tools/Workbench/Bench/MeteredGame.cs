/*
 * Runs the game in a headless host and measures each frame between two of the host's events. The
 * start of a frame notes the clock and the thread's allocated bytes; its end sweeps, draws,
 * measures and then raises Measured with the cost. Play listens to that event while a level is
 * driven and returns what it gathered.
 */
using System.Diagnostics;
using Lumeric.Desktop.Hosting;
using Lumeric.Engine.Audio;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Screens.Play;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Replays;

namespace Lumeric.Workbench.Bench;

/// <summary>The real game on a fresh save, played by pointer. Every frame is timed, without the driver's own work.</summary>
internal sealed class MeteredGame : IDisposable
{
    private readonly HeadlessHost host;
    private readonly MemorySweeper sweeper = new();
    private long startedAt;
    private long bytesBefore;

    public MeteredGame(IAudioOutput? audio = null)
    {
        host = new HeadlessHost(
            LumericApp.Definition, new HeadlessOptions { ScreenSize = BenchCommand.ScreenSize.ToVector2(), Audio = audio });
        Driver = new GameDriver(host);
        // The byte count is that of the calling thread, so a frame must start and end on the same
        // thread for the difference to mean anything.
        host.FrameStarting += () => (bytesBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.FrameEnded += () =>
        {
            // Sweeping and drawing come before Measure and so count towards the frame; whatever
            // listens to Measured does not.
            sweeper.SweepIfBuilt();
            Draw?.Invoke(host.Runtime);
            Measure();
        };
    }

    public event Action<FrameCost>? Measured;

    public GameDriver Driver { get; }

    /// <summary>Ends each frame, and counts towards its cost.</summary>
    public Action<Runtime>? Draw { get; set; }

    /// <summary>Wins a level, and gives every frame that it took, the way there included.</summary>
    public List<FrameCost> Play(string mode, int level)
    {
        List<FrameCost> frames = [];
        Measured += frames.Add;
        var isWon = GameModes.Play(Driver, mode, level);
        Measured -= frames.Add;
        return isWon ? frames : throw new InvalidOperationException($"The stored solution of {mode} {level} did not win.");
    }

    /// <summary>
    /// The audio output stays the caller's to dispose, after this.
    /// </summary>
    public void Dispose() => host.Dispose();

    private void Measure()
    {
        // Both figures are read first, so that looking up the screen and building the record stay
        // out of them.
        var milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var screen = Driver.Screen;
        // The screen is the one showing when the frame ends. Anything but the two play screens
        // counts as the way to a level, where nothing drives.
        var (isInLevel, isDriving) = screen switch
        {
            PlayScreenPresenter => (true, Driver.MainMode.State is CarRunningState or CarFallingState),
            GamePlayScreenPresenter => (true, Driver.CarPark.Cars.Any(car => car.IsDriving)),
            _ => (false, false),
        };
        Measured?.Invoke(new FrameCost(milliseconds, bytes, screen?.GetType().Name ?? "none", isInLevel, isDriving));
    }
}

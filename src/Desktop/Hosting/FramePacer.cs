using System.Diagnostics;

namespace Lumeric.Desktop.Hosting;

/// <summary>Holds frames to the rate that the game asks for, also where the display's refresh does not.</summary>
public sealed class FramePacer
{
    // Slightly quick, so that a display of the same rate sets the beat instead of drifting against this clock.
    private const double Haste = 1.01;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    /// <param name="rate">Frames a second; zero or less sets no limit.</param>
    public float WaitForFrame(int rate)
    {
        if (rate > 0) due = Math.Max(due + 1 / (rate * Haste), Now);
        if (due - Now is > 0 and var early) SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));

        var previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }

    /// <summary>Leaves the time since the last frame out of the game's.</summary>
    public void Skip() => lastFrame = Now;
}

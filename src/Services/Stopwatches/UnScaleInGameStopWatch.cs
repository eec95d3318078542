namespace Lumeric.Services.Stopwatches;

/// <summary>A stopwatch that the game's time scale doesn't affect. It runs from the moment it is made.</summary>
public sealed class UnScaleInGameStopWatch
{
    private double startedAt = Time.Unscaled;
    private double earlierSeconds;
    private bool isPaused;

    private double Seconds => earlierSeconds + (isPaused ? 0 : Time.Unscaled - startedAt);

    /// <summary>Runs again, from zero.</summary>
    public void Reset()
    {
        earlierSeconds = 0;
        startedAt = Time.Unscaled;
        isPaused = false;
    }

    public void Pause()
    {
        earlierSeconds = Seconds;
        isPaused = true;
    }

    public void Resume()
    {
        if (!isPaused) return;

        startedAt = Time.Unscaled;
        isPaused = false;
    }

    /// <summary>The elapsed milliseconds.</summary>
    public long GetTime() => (long)Math.Round(Seconds * 1000);
}

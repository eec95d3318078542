namespace Lumeric.Services.Stopwatches;

/// <summary>Lends out stopwatches that count only the time the game spends in the foreground.</summary>
public sealed class UnScaleInGameStopWatchManager : Component
{
    private readonly Stack<UnScaleInGameStopWatch> pool = [];
    private readonly List<UnScaleInGameStopWatch> activeTimers = [];

    public UnScaleInGameStopWatch StartNew()
    {
        var stopwatch = pool.Count > 0 ? pool.Pop() : new UnScaleInGameStopWatch();
        stopwatch.Reset();
        activeTimers.Add(stopwatch);
        return stopwatch;
    }

    /// <summary>Takes the stopwatch back and tells its milliseconds. Don't use it afterwards.</summary>
    public long Stop(UnScaleInGameStopWatch stopwatch)
    {
        stopwatch.Pause();
        if (activeTimers.Remove(stopwatch)) pool.Push(stopwatch);
        return stopwatch.GetTime();
    }

    protected override void OnPause(bool isPaused)
    {
        foreach (var stopwatch in activeTimers)
        {
            if (isPaused) stopwatch.Pause();
            else stopwatch.Resume();
        }
    }
}

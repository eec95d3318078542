namespace Lumeric.Foundation.Countdowns;

/// <summary>One countdown for the whole process, by the calendar clock.</summary>
public static class GlobalCountDown
{
    private static DateTime timeStarted;
    private static TimeSpan totalTime;

    public static TimeSpan TimeLeft => totalTime - (Clock.UtcNow - timeStarted) is { Ticks: > 0 } left ? left : TimeSpan.Zero;
    public static long CurrentTimeMillis => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
    public static long CurrentTimeSecond => CurrentTimeMillis / 1000;

    public static void StartCountDown(TimeSpan duration) => (timeStarted, totalTime) = (Clock.UtcNow, duration);
}

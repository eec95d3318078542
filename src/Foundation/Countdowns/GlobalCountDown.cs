/*
 * Stores only a start time and a length and works out the rest on each read, so nothing ticks and
 * a new start replaces the old.
 */
using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.Countdowns;

/// <summary>One countdown for the whole game, by the calendar clock.</summary>
public static class GlobalCountDown
{
    private static readonly GameLocal<(DateTime Started, TimeSpan Total)> Countdown = new();

    /// <summary>
    /// A 60-second countdown read after 45 seconds gives 15; from 60 on, the pattern fails and
    /// gives zero.
    /// </summary>
    public static TimeSpan TimeLeft =>
        Countdown.Value is var (started, total) && total - (Clock.UtcNow - started) is { Ticks: > 0 } left ? left : TimeSpan.Zero;
    public static long CurrentTimeMillis => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
    public static long CurrentTimeSecond => CurrentTimeMillis / 1000;

    public static void StartCountDown(TimeSpan duration) => Countdown.Value = (Clock.UtcNow, duration);
}

/*
 * Runs one countdown loop whose wait depends on the time left. CountDown stores the count and
 * callbacks, cancels any earlier loop and starts Tick, which ends in Finish or is cancelled by
 * Dispose. For a pooled timer, OnSpawned comes first and subscribes to the focus signal, which
 * takes off the background time and restarts or finishes the countdown.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Lifecycle;
using Lumeric.Foundation.Pooling;

namespace Lumeric.Foundation.Countdowns;

/// <summary>
/// A countdown that ticks rarely while much time remains and every second near the end. Each tick reports the time that
/// remained one period earlier. Only a timer from a pool also counts the time that the game spends in the background.
/// </summary>
public sealed class AutoCooldownTimer(SignalBus signalBus, int minMinutes = 60, int minHours = 24, int minDays = 30)
    : IPoolable, IDisposable
{
    private long currentCooldownTime;
    private CancellationTokenSource? ticking;
    private Action<long>? onEveryCycle;
    private Action? onComplete;
    private IMemoryPool? pool;

    /// <returns>The timer itself, whose disposal stops it.</returns>
    public IDisposable CountDown(long cooldownTime, Action<long>? onEveryCycleParam, Action? onCompleteParam = null)
    {
        currentCooldownTime = cooldownTime;
        onEveryCycle = onEveryCycleParam;
        onComplete = onCompleteParam;
        ticking?.Cancel();
        ticking = new CancellationTokenSource();
        Tick(ticking.Token).Forget();
        return this;
    }

    public void OnSpawned(IMemoryPool pool)
    {
        this.pool = pool;
        signalBus.Subscribe<UpdateTimeAfterFocusSignal>(OnUpdateTimeAfterFocus);
    }

    public void OnDespawned()
    {
        pool = null;
        signalBus.Unsubscribe<UpdateTimeAfterFocusSignal>(OnUpdateTimeAfterFocus);
    }

    public void Dispose()
    {
        onEveryCycle = null;
        onComplete = null;
        ticking?.Cancel();
        ticking = null;
        pool?.Despawn(this);
    }

    private async Task Tick(CancellationToken stop)
    {
        var period = GetCycleByTime(currentCooldownTime);
        // Waiting for a running due time, not a fixed span, keeps late wake-ups from adding up.
        for (var due = Time.Scaled + period; ; due += period)
        {
            await Wait.Seconds(due - Time.Scaled, stop);
            onEveryCycle?.Invoke(currentCooldownTime);
            // The callback may have disposed or restarted the timer; this loop must then leave the
            // shared count alone.
            if (stop.IsCancellationRequested) return;
            if (currentCooldownTime <= 0) break;

            var isPeriodOutdated = GetCycleByTime(currentCooldownTime) != period;
            // The wait just finished used the old period, so that is taken off before a new one is
            // chosen. By default 3601 drops to 3541 after 60 seconds and to 3481 after 120, where
            // one-second ticks begin.
            currentCooldownTime -= period;
            if (isPeriodOutdated) period = GetCycleByTime(currentCooldownTime);
        }

        Finish();
    }

    /// <summary>
    /// The limits are exclusive: by default 61 minutes give a period of 60 seconds, exactly 60
    /// minutes give 1.
    /// </summary>
    private long GetCycleByTime(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        if (time.TotalDays > minDays) return TimeSpan.SecondsPerDay;
        if (time.TotalHours > minHours) return TimeSpan.SecondsPerHour;
        return time.TotalMinutes > minMinutes ? TimeSpan.SecondsPerMinute : 1;
    }

    private void OnUpdateTimeAfterFocus(UpdateTimeAfterFocusSignal signal)
    {
        if (ticking is null) return;

        // With 100 left, 30 away restarts the countdown at 70 with its period chosen anew; 100 or
        // more finishes it at once.
        currentCooldownTime -= (long)signal.MinimizeTime;
        if (currentCooldownTime > 0) CountDown(currentCooldownTime, onEveryCycle, onComplete);
        else Finish();
    }

    private void Finish()
    {
        // Runs first, because Dispose clears the callback.
        onComplete?.Invoke();
        Dispose();
    }
}

using Lumeric.Engine.Composition;
using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation.Lifecycle;

/// <summary>Turns pause, resume and quit into signals, and saves every record on pause and on quit.</summary>
public sealed class MinimizeAppService : Component
{
    private readonly ApplicationPauseSignal pauseSignal = new(false);
    private readonly UpdateTimeAfterFocusSignal focusSignal = new();
    private readonly ApplicationQuitSignal quitSignal = new();
    private DateTime timeBeforeAppPause = Clock.UtcNow;

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    [Inject] private IHandleUserDataServices UserData { get; set; } = null!;

    protected override void OnPause(bool isPaused)
    {
        pauseSignal.PauseStatus = isPaused;
        Fire(pauseSignal);
        if (isPaused)
        {
            timeBeforeAppPause = Clock.UtcNow;
            UserData.SaveAll().Forget();
            return;
        }

        focusSignal.MinimizeTime = Math.Max(0, (Clock.UtcNow - timeBeforeAppPause).TotalSeconds);
        Fire(focusSignal);
    }

    protected override void OnQuit()
    {
        Fire(quitSignal);
        UserData.SaveAll().Forget();
    }

    // A subscriber that fails must not cost the player the save.
    private void Fire<T>(T signal) => Log.Guard(signal, SignalBus.Fire);
}

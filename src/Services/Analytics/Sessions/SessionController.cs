using Lumeric.Foundation.Dates;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Analytics.Sessions;

/// <summary>Cuts the game's life into analytics sessions: one from the start, and a new one after every long absence.</summary>
public sealed class SessionController(IAnalyticServices analytics, DeviceInfo deviceInfo) : Component
{
    private const float HeartbeatInterval = 30;
    private const double SessionTimeout = 10 * 60 * 1000;

    private double? focusOutTime;
    private double nextHeartbeat;

    public string SessionId { get; private set; } = "";

    protected override void OnStart() => StartSession();

    protected override void OnUpdate()
    {
        if (Time.Unscaled < nextHeartbeat) return;

        nextHeartbeat = Time.Unscaled + HeartbeatInterval;
        analytics.Track(new Heartbeat());
    }

    // The player is away while the window is minimised; a window that is merely behind another one still plays.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            focusOutTime = TimeUtils.LocalMilliSeconds;
            analytics.Track(new FocusOut());
        }
        else if (focusOutTime is { } leftAt)
        {
            focusOutTime = null;
            var away = TimeUtils.LocalMilliSeconds - leftAt;
            if (away is < 0 or > SessionTimeout) StartSession();
            else analytics.Track(new FocusIn());
        }
    }

    private void StartSession()
    {
        SessionId = Rng.NewGuid().ToString("N");
        nextHeartbeat = Time.Unscaled + HeartbeatInterval;
        analytics.Track(new SessionStarted { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
    }
}

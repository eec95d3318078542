/*
 * Marks sessions, focus, heartbeats and location moves; the public fields, inherited ones
 * included, become parameters when BaseTracker reads them by reflection.
 */
namespace Lumeric.Services.Analytics.CommonEvents;

public class GameLaunched : IEvent
{
    public string? InstallId;
    public bool FirstLaunch;
}

public sealed class SessionStarted : GameLaunched;

public sealed class FocusOut : IEvent;

public sealed class FocusIn : IEvent;

public sealed class Heartbeat : IEvent;

public sealed class LocationChange : IEvent
{
    public string? LocationNext;
    public string? LocationPrev;
}

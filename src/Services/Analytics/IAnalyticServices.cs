using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Analytics;

public interface IAnalyticServices
{
    UserProperties UserProperties { get; }

    /// <summary>Sends the events held so far and lets later ones through. Only the first call counts.</summary>
    void Start();

    /// <summary>Never fails. Events tracked before <see cref="Start"/> are held, and keep their order.</summary>
    void Track(IEvent trackedEvent);
}

/// <summary>
/// An analytics event. Its class name and its public members' names are its names on the wire, so renaming one breaks
/// the reports that are built on it.
/// </summary>
public interface IEvent;

/// <summary>One event, with the user properties that changed since the previous one (null when none did).</summary>
public sealed record EventTrackedSignal(IEvent TrackedEvent, IReadOnlyDictionary<string, object>? ChangedProps);

public sealed record SetUserIdSignal(string UserId);

/// <summary>An impression was paid for.</summary>
public sealed record AdRevenueSignal(AdsRevenueEvent AdsRevenueEvent);

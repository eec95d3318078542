/*
 * Records events, user ids and user properties as JSON lines in one AnalyticsFile; event
 * parameters become an object keyed by name, so a repeated name throws in ToDictionary.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Services.Analytics.StandIn;

/// <summary>Stands in for the app analytics SDK.</summary>
public sealed class LocalAppAnalytics(IHost host) : IAppAnalyticsSdk
{
    private readonly AnalyticsFile file = new(host, "firebase");

    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        file.Write("event", name, parameters.ToDictionary());

    public void SetUserId(string userId) => file.Write("user", userId);

    public void SetUserProperty(string name, string value) => file.Write("property", name, value);
}

/*
 * Records what trackers send to the three analytics SDK interfaces. Each class owns an
 * AnalyticsFile under its own name and hands it a kind, a name and optional data, which become one
 * JSON line. The in-game class is also a component: Initialize attaches it to the caller's node,
 * and a request for remote configuration is answered through a callback.
 */
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Services.Analytics.StandIn;

/// <summary>Stands in for the app analytics SDK.</summary>
public sealed class LocalAppAnalytics : IAppAnalyticsSdk
{
    private readonly AnalyticsFile file = new("firebase");

    /// <summary>
    /// ToDictionary makes the pairs one JSON object keyed by parameter name. A repeated name
    /// throws, and a call without parameters writes an empty object.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        file.Write("event", name, parameters.ToDictionary());

    public void SetUserId(string userId) => file.Write("user", userId);

    public void SetUserProperty(string name, string value) => file.Write("property", name, value);
}

/// <summary>Stands in for the attribution SDK. The app token is a credential, and stays out of the file.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    private readonly AnalyticsFile file = new("adjust");

    public void Start(string appToken, AttributionEnvironment environment, bool sendInBackground) =>
        file.Write("start", environment.ToString(), new { sendInBackground });

    public void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters) =>
        file.Write("event", eventToken, callbackParameters.ToDictionary());

    public void TrackAdRevenue(
        string? source, double revenue, string? currency, string? network, string? unit, string? placement) =>
        file.Write("revenue", source, new { revenue, currency, network, unit, placement });
}

/// <summary>Stands in for the in-game analytics SDK. Its remote configuration arrives on the next frame, and is empty.</summary>
public sealed class LocalInGameAnalytics : Component, IInGameAnalyticsSdk
{
    private readonly AnalyticsFile file = new("bytebrew");

    public bool IsInitialized { get; private set; }

    public void Initialize(Node home)
    {
        home.Attach(this);
        IsInitialized = true;
    }

    public void NewCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null) =>
        file.Write("event", name, parameters);

    public void SetCustomUserAttribute(string key, object value) => file.Write("property", key, value);

    /// <summary>
    /// The callback runs after the awaited frame, and the caller gets no task to wait on.
    /// </summary>
    public void UpdateRemoteConfig(Action onUpdated) => AnswerNextFrame(onUpdated).Forget();

    /// <summary>
    /// No configuration is stored, so whatever the key, the caller gets its own fallback back.
    /// </summary>
    public string GetRemoteConfig(string key, string fallback) => fallback;

    private async Task AnswerNextFrame(Action onUpdated)
    {
        await Wait.NextFrame(Lifetime);
        onUpdated();
    }
}

namespace Lumeric.Services.Analytics.Trackers;

/// <summary>What the game needs of the app analytics SDK.</summary>
public interface IAppAnalyticsSdk
{
    /// <summary>Each parameter's value is a long, a double or a string.</summary>
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);
}

/// <summary>What the game needs of the attribution SDK.</summary>
public interface IAttributionSdk
{
    void Start(string appToken, AttributionEnvironment environment, bool sendInBackground);

    void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters);

    void TrackAdRevenue(string? source, double revenue, string? currency, string? network, string? unit, string? placement);
}

public enum AttributionEnvironment { Sandbox, Production }

/// <summary>What the game needs of the in-game analytics SDK, which brings its own remote configuration.</summary>
public interface IInGameAnalyticsSdk
{
    bool IsInitialized { get; }

    /// <summary>The SDK lives as a component on the given node.</summary>
    void Initialize(Node home);

    void NewCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null);

    /// <summary>The value is an int, a double, a string or a bool.</summary>
    void SetCustomUserAttribute(string key, object value);

    void UpdateRemoteConfig(Action onUpdated);

    string GetRemoteConfig(string key, string fallback);
}

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>
/// Named values fetched at start-up. The asynchronous getters call their setter once, on a later frame, when a fetch has
/// succeeded; in a run without one they never do, and the caller keeps the value it had.
/// </summary>
public interface IRemoteConfig
{
    bool IsConfigFetchedSucceed { get; }

    string GetRemoteConfigStringValue(string key, string defaultValue);

    void GetRemoteConfigStringValueAsync(string key, Action<string> setter, string defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigStringValue(key, defaultValue))).Forget();

    bool GetRemoteConfigBoolValue(string key, bool defaultValue);

    void GetRemoteConfigBoolValueAsync(string key, Action<bool> setter, bool defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigBoolValue(key, defaultValue))).Forget();

    long GetRemoteConfigLongValue(string key, long defaultValue);

    void GetRemoteConfigLongValueAsync(string key, Action<long> setter, long defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigLongValue(key, defaultValue))).Forget();

    double GetRemoteConfigDoubleValue(string key, double defaultValue);

    void GetRemoteConfigDoubleValueAsync(string key, Action<double> setter, double defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigDoubleValue(key, defaultValue))).Forget();

    int GetRemoteConfigIntValue(string key, int defaultValue);

    void GetRemoteConfigIntValueAsync(string key, Action<int> setter, int defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigIntValue(key, defaultValue))).Forget();

    float GetRemoteConfigFloatValue(string key, float defaultValue);

    void GetRemoteConfigFloatValueAsync(string key, Action<float> setter, float defaultValue) =>
        WhenFetched(() => setter(GetRemoteConfigFloatValue(key, defaultValue))).Forget();

    private async Task WhenFetched(Action read)
    {
        await Wait.NextFrame();
        await Wait.Until(() => IsConfigFetchedSucceed);
        read();
    }
}

/// <summary>The remote configuration that comes with the in-game analytics SDK.</summary>
public interface IInGameRemoteConfig : IRemoteConfig;

/// <summary>Raised by either provider when it holds newly fetched values.</summary>
public sealed record RemoteConfigFetchedSucceededSignal(IRemoteConfig RemoteConfig);

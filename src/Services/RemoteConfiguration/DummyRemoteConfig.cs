/*
 * Hands each caller its own default back and keeps no state. The fetched flag is true from the
 * start because the interface's asynchronous getters wait for it and would otherwise never call
 * their setter. No fetched signal is fired.
 */
namespace Lumeric.Services.RemoteConfiguration;

/// <summary>A provider for builds without a remote service: always fetched, always the default.</summary>
public sealed class DummyRemoteConfig : IRemoteConfig
{
    public bool IsConfigFetchedSucceed => true;

    public string GetRemoteConfigStringValue(string key, string defaultValue) => defaultValue;

    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => defaultValue;

    public long GetRemoteConfigLongValue(string key, long defaultValue) => defaultValue;

    public double GetRemoteConfigDoubleValue(string key, double defaultValue) => defaultValue;

    public int GetRemoteConfigIntValue(string key, int defaultValue) => defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => defaultValue;
}

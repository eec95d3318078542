/*
 * Serves remote values from the in-game analytics SDK. Initialize starts a background wait for the
 * SDK and then requests an update, whose callback raises the fetched flag and fires the signal.
 * The getters don't look at that flag: they ask the SDK at any time and hand it the default to
 * return.
 */
using System.Globalization;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>The in-game analytics SDK's provider. A text that doesn't parse reads as the default, with a warning.</summary>
public sealed class ByteBrewRemoteConfig(IInGameAnalyticsSdk sdk, SignalBus signalBus, ILogService logger)
    : IInGameRemoteConfig, IInitializable
{
    private readonly RemoteValueReader reader = new();

    public bool IsConfigFetchedSucceed { get; private set; }

    public void Initialize() => RequestUpdate().Forget();

    public string GetRemoteConfigStringValue(string key, string defaultValue) => sdk.GetRemoteConfig(key, defaultValue);

    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => Read(key, defaultValue);

    public long GetRemoteConfigLongValue(string key, long defaultValue) => Read(key, defaultValue);

    public double GetRemoteConfigDoubleValue(string key, double defaultValue) => Read(key, defaultValue);

    public int GetRemoteConfigIntValue(string key, int defaultValue) => Read(key, defaultValue);

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => Read(key, defaultValue);

    private async Task RequestUpdate()
    {
        // An update is requested only once the SDK reports itself initialized; until then the flag
        // stays false and no signal is fired.
        await Wait.Until(() => sdk.IsInitialized);
        sdk.UpdateRemoteConfig(OnUpdated);
    }

    private void OnUpdated()
    {
        logger.Log("ByteBrew remote config updated");
        // Set before the signal, so a handler that checks the provider finds it fetched.
        IsConfigFetchedSucceed = true;
        signalBus.Fire(new RemoteConfigFetchedSucceededSignal(this));
    }

    /// <summary>
    /// The SDK deals in text, so the default makes a round trip through it. The invariant culture
    /// keeps that lossless: 1.5 goes out as "1.5", while a "1,5" from the player's culture would be
    /// refused by the parse.
    /// </summary>
    private T Read<T>(string key, T defaultValue) where T : struct, IParsable<T>, IConvertible =>
        reader.Read(key, sdk.GetRemoteConfig(key, defaultValue.ToString(CultureInfo.InvariantCulture)), defaultValue);
}

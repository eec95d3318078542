/*
 * Runs the start-up sequence of the remote-configuration SDK and answers reads from the values it
 * activated. OnStart launches InitFirebase without awaiting it: dependencies are checked, values
 * fetched, then activated, and each step runs only if the one before succeeded. Only a completed
 * activation sets IsConfigFetchedSucceed and fires the signal. Until then the typed getters return
 * the caller's default.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>The main provider. It fetches once, in its first frame; after a failure the run goes on with defaults.</summary>
public sealed class FirebaseRemoteConfigMobile(IRemoteConfigSdk sdk, ILogService logger, SignalBus signalBus)
    : Component, IRemoteConfig
{
    private readonly RemoteValueReader reader = new();

    public bool IsConfigFetchedSucceed { get; private set; }

    /// <summary>Unlike the typed getters, answers from what the SDK holds even before this run's fetch.</summary>
    public string GetRemoteConfigStringValue(string key, string defaultValue) => TextOf(key) ?? defaultValue;

    /// <summary>A fetched text other than "true" is false, so "0" or "off" switches a feature off too.</summary>
    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) =>
        FetchedTextOf(key) is { } text ? reader.Read(key, text, fallback: false) : defaultValue;

    public long GetRemoteConfigLongValue(string key, long defaultValue) => Read(key, defaultValue);

    public double GetRemoteConfigDoubleValue(string key, double defaultValue) => Read(key, defaultValue);

    public int GetRemoteConfigIntValue(string key, int defaultValue) => Read(key, defaultValue);

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => Read(key, defaultValue);

    protected override void OnStart() => InitFirebase().Forget();

    private async Task InitFirebase()
    {
        Report("InitFirebase");
        var status = await sdk.CheckAndFixDependenciesAsync();
        Report($"CheckAndFixDependenciesAsync {status}");
        if (status != DependencyStatus.Available)
        {
            logger.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Zero cache expiration asks for fresh values instead of ones kept from an earlier fetch.
        var fetch = sdk.FetchAsync(TimeSpan.Zero);
        // EndOf doesn't throw, so a canceled or faulted fetch still reaches the reports below. The
        // task only picks the log text; LastFetch decides whether to activate.
        await EndOf(fetch);
        Report(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        var info = sdk.LastFetch;
        Report($"FetchComplete {info.Status}");
        if (info.Status == FetchStatus.Success) await Activate(info);
        else if (Explain(info) is { } explanation) Report(explanation);
    }

    private async Task Activate(FetchInfo info)
    {
        var activation = sdk.ActivateAsync();
        await EndOf(activation);
        // Looks at how the task ended, not at its result: false only means there was nothing new
        // to activate, which still counts as success.
        if (!activation.IsCompletedSuccessfully)
        {
            // A canceled task has no exception, hence the fallback word. For a faulted one,
            // GetBaseException unwraps the AggregateException to the real cause.
            var reason = activation.Exception?.GetBaseException().Message ?? "canceled";
            logger.Error($"korvanelog: FirebaseRemoteConfig Activation failed: {reason}");
            return;
        }

        Report($"Remote data loaded and ready (last fetch time {info.Time}).");
        // Has to come before the signal: FetchedTextOf gives null while this is false, so handlers
        // reading typed values would get their defaults.
        IsConfigFetchedSucceed = true;
        signalBus.Fire(new RemoteConfigFetchedSucceededSignal(this));
    }

    /// <summary>
    /// Null means there is nothing to report. Failure is looked at only when the status is Failure,
    /// and a Success would throw, so the caller deals with success first.
    /// </summary>
    private static string? Explain(FetchInfo info) => (info.Status, info.Failure) switch
    {
        (FetchStatus.Pending, _) => "Latest Fetch call still pending.",
        (FetchStatus.Failure, FetchFailure.Invalid) => null,
        (FetchStatus.Failure, FetchFailure.Throttled) => $"Fetch throttled until {info.ThrottledUntil}",
        (FetchStatus.Failure, FetchFailure.Error) => "Fetch failed for unknown reason",
        _ => throw new ArgumentOutOfRangeException(nameof(info), info, null),
    };

    /// <summary>
    /// Takes a plain Task because SuppressThrowing isn't supported on a Task with a result, such as
    /// the one from ActivateAsync. Once options are passed, returning to the captured context must
    /// be asked for explicitly.
    /// </summary>
    private static async Task EndOf(Task task) =>
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

    private T Read<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        reader.Read(key, FetchedTextOf(key), defaultValue);

    /// <summary>
    /// Null before the fetch makes the reader return the fallback without a warning, the same as
    /// for a key that has no value.
    /// </summary>
    private string? FetchedTextOf(string key) => IsConfigFetchedSucceed ? TextOf(key) : null;

    private string? TextOf(string key) => sdk.Values?.GetValueOrDefault(key);

    private void Report(string message) => logger.Log($"korvanelog: FirebaseRemoteConfig {message}");
}

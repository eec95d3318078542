/*
 * Checks each event against limits on names and value lengths before it reaches the SDK. OnEvent
 * tests the event name first, then the parameters, and the first fault found is logged and drops
 * the whole event. Values that pass are converted to the types the SDK takes. User ids and user
 * properties go straight through without these checks.
 */
using Lumeric.Engine.Composition;
using Newtonsoft.Json;

namespace Lumeric.Services.Analytics.Trackers;

/// <summary>Sends events to the app analytics SDK, dropping any that breaks that service's rules for names and values.</summary>
public sealed class FirebaseAnalyticTracker(
    IAppAnalyticsSdk sdk,
    SignalBus signalBus,
    AnalyticsEventCustomizationConfig customization) : BaseTracker(signalBus, customization)
{
    private const int MaxNameLength = 40;
    private const int MaxValueLength = 100;
    private static readonly string[] ReservedPrefixes = ["firebase_", "google_", "ga_"];

    protected override Task TrackerSetup() => Task.CompletedTask;

    protected override void SetUserId(string userId) => sdk.SetUserId(userId);

    // Texts arrive with their JSON quotes, and the reports are built on that form.
    protected override void OnChangedProps(IReadOnlyDictionary<string, object> changedProps)
    {
        foreach (var (key, value) in changedProps) sdk.SetUserProperty(key, JsonConvert.SerializeObject(value));
    }

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        if (FaultInName(name) is { } reason)
        {
            Log.Error($"Firebase: Event name error: {name} {reason}");
        }
        else if (data is null)
        {
            // Only a custom event without properties gets here; a marker event has an empty
            // dictionary and takes the last branch.
            sdk.LogEvent(name);
            Log.Info($"Firebase: OnEvent - {name}");
        }
        else if (data.Select(FaultInParameter).FirstOrDefault(fault => fault is not null) is { } fault)
        {
            Log.Error(fault);
        }
        else
        {
            Log.Info($"Firebase: OnEvent - {name} - {JsonConvert.SerializeObject(data)}");
            sdk.LogEvent(name, [.. data.Select(pair => KeyValuePair.Create(pair.Key, ToParameter(pair.Value)))]);
        }
    }

    /// <summary>
    /// An int 5 becomes the long 5 and a float widens to a double. Anything else is sent as JSON
    /// text, so true becomes "true" and null becomes "null".
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        long or double or string => value,
        int number => (long)number,
        float number => (double)number,
        _ => JsonConvert.SerializeObject(value),
    };

    private static string? FaultInParameter(KeyValuePair<string, object?> parameter)
    {
        if (FaultInName(parameter.Key) is { } reason) return $"Parameter name error: {parameter} {reason}";

        // A null value passes; text of 100 characters passes too, and 101 is a fault.
        return parameter.Value is { } value && TextOf(value).Length > MaxValueLength
            ? $"Parameter value error: {value} Parameter too long"
            : null;
    }

    /// <summary>
    /// Returns the reason a name is refused, or null when it is acceptable. Length zero is tested
    /// before the first letter is read, so an empty name gives a reason instead of throwing. For
    /// example, "level_up" passes, "2nd_level" fails on its first character and "level-up" on its
    /// hyphen.
    /// </summary>
    private static string? FaultInName(string name)
    {
        if (name.Length > MaxNameLength) return "Name is too long";
        if (name.Length == 0 || !char.IsLetter(name[0])) return "Name does not start with letter";
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')) return "Name contains special characters";

        // The underscore belongs to the prefix: "ga_score" is refused, while "game_score" passes.
        return ReservedPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))
            ? "Name is reserved from google"
            : null;
    }
}

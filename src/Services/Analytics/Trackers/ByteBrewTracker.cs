/*
 * Gives the SDK a node of its own during set-up, then forwards what BaseTracker passes on: user
 * ids and changed properties as user attributes, events as custom events with text parameters.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Newtonsoft.Json;

namespace Lumeric.Services.Analytics.Trackers;

/// <summary>Sends events to the in-game analytics SDK, which takes every parameter as text.</summary>
public sealed class ByteBrewTracker(
    IInGameAnalyticsSdk sdk,
    SceneManager scenes,
    SignalBus signalBus,
    AnalyticsEventCustomizationConfig customization) : BaseTracker(signalBus, customization)
{
    protected override Task TrackerSetup()
    {
        Log.Info("ByteBrew: Create ByteBrew object");
        var home = new Node("ByteBrew");
        // The node joins the persistent scene before the SDK is attached to it.
        scenes.Persistent.Add(home);
        Log.Info("ByteBrew: Initialize ByteBrew");
        sdk.Initialize(home);
        Log.Info("ByteBrew: Initialize Finished");
        return Task.CompletedTask;
    }

    protected override void SetUserId(string userId) => sdk.SetCustomUserAttribute("user_id", userId);

    protected override void OnChangedProps(IReadOnlyDictionary<string, object> changedProps)
    {
        foreach (var (key, value) in changedProps)
        {
            // The SDK accepts only these four types, so a long, a float or a date is skipped
            // without a log entry.
            if (value is int or double or string or bool) sdk.SetCustomUserAttribute(key, value);
        }
    }

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        // A null value stays null instead of becoming empty text; 1.5 is sent as "1.5" and true as
        // "True".
        sdk.NewCustomEvent(name, data?.ToDictionary(pair => pair.Key, pair => pair.Value is { } value ? TextOf(value) : null));
        var details = data is null ? "" : $" - {JsonConvert.SerializeObject(data)}";
        Log.Info($"ByteBrew: OnEvent - {name}{details}");
    }
}

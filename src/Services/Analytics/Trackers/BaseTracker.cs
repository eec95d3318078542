using System.Globalization;
using System.Reflection;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Text;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Analytics.Trackers;

/// <summary>A tracker's own way of handling one event class.</summary>
public delegate void EventDelegate(IEvent trackedEvent, IReadOnlyDictionary<string, object>? changedProps);

/// <summary>
/// Filters and names every tracked event for one analytics SDK. Events wait, in order, until the SDK is set up, and are
/// dropped if that fails. Every concrete subclass is created at start-up without being listed.
/// </summary>
public abstract class BaseTracker
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private readonly AnalyticsEventCustomizationConfig customization;
    private readonly Queue<EventTrackedSignal> waiting = [];

    protected BaseTracker(SignalBus signalBus, AnalyticsEventCustomizationConfig customization)
    {
        this.customization = customization;
        signalBus.Subscribe<EventTrackedSignal>(EventTracked);
        signalBus.Subscribe<SetUserIdSignal>(signal => SetUserId(signal.UserId));
        TrackerReady = Init();
        HandleWaitingEvents().Forget();
    }

    public Task TrackerReady { get; }

    protected Dictionary<Type, EventDelegate> CustomEventDelegates { get; } = [];

    /// <summary>
    /// Runs before the subclass's constructor body: use only primary-constructor parameters and initialised fields.
    /// </summary>
    protected abstract Task TrackerSetup();

    protected abstract void OnEvent(string name, IReadOnlyDictionary<string, object?>? data);

    protected abstract void OnChangedProps(IReadOnlyDictionary<string, object> changedProps);

    protected abstract void SetUserId(string userId);

    /// <summary>A value as text, written the same way whatever the player's language.</summary>
    protected static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    // Awaiting turns a set-up that throws at once into a faulted task.
    private async Task Init() => await TrackerSetup();

    private async Task HandleWaitingEvents()
    {
        try
        {
            await TrackerReady;
            while (waiting.TryDequeue(out var signal)) HandleSafely(signal);
        }
        finally
        {
            waiting.Clear();
        }
    }

    private void EventTracked(EventTrackedSignal signal)
    {
        if (!TrackerReady.IsCompleted || waiting.Count > 0) waiting.Enqueue(signal);
        else if (TrackerReady.IsCompletedSuccessfully) HandleSafely(signal);
    }

    // One SDK's failure must not cost the other trackers the event.
    private void HandleSafely(EventTrackedSignal signal) => Log.Guard(() => Handle(signal.TrackedEvent, signal.ChangedProps));

    private void Handle(IEvent trackedEvent, IReadOnlyDictionary<string, object>? changedProps)
    {
        if (changedProps is not null) OnChangedProps(changedProps);

        var type = trackedEvent.GetType();
        if (CustomEventDelegates.TryGetValue(type, out var handler))
        {
            handler(trackedEvent, changedProps);
            return;
        }
        if (customization.IgnoreEvents.Contains(type)) return;

        var (name, data) = trackedEvent is CustomEvent custom
            ? (custom.EventName, custom.EventProperties)
            : (GetCorrectName(type.Name), ConvertObjectToDic(trackedEvent));
        if (string.IsNullOrEmpty(name)) return;

        if (customization.IncludeEvents.Count == 0 || customization.IncludeEvents.Contains(name)) OnEvent(name, data);
    }

    private string GetCorrectName(string rawName) =>
        customization.CustomEventKeys.GetValueOrDefault(rawName) ?? rawName.ToSnakeCase();

    private Dictionary<string, object?> ConvertObjectToDic(IEvent trackedEvent)
    {
        var type = trackedEvent.GetType();
        Dictionary<string, object?> data = [];
        foreach (var field in type.GetFields(PublicMembers)) data.Add(GetCorrectName(field.Name), field.GetValue(trackedEvent));
        foreach (var property in type.GetProperties(PublicMembers))
            data.Add(GetCorrectName(property.Name), property.GetValue(trackedEvent));
        return data;
    }
}

/*
 * Turns events that BaseTracker has filtered and named into attribution calls. Set-up runs inside
 * the base constructor, starts the SDK and finishes at once, so no event has to wait for it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Analytics.Trackers;

/// <summary>Sends events and ad revenue to the attribution SDK. An event's final name is its token there.</summary>
public sealed class AdjustTracker(
    IAttributionSdk sdk,
    ILogService logger,
    SignalBus signalBus,
    AnalyticConfig analyticConfig,
    AnalyticsEventCustomizationConfig customization) : BaseTracker(signalBus, customization)
{
    /// <summary>
    /// Must stay a field initialiser: those run before the base constructor, which calls
    /// TrackerSetup, where this is read.
    /// </summary>
    private readonly bool hasEventTokens = customization.CustomEventKeys.Count > 0;

    protected override Task TrackerSetup()
    {
        if (!hasEventTokens) logger.Error("CustomEventKeys is empty, please Init in your ProjectInstaller");
        // Handle looks here before it checks the filters, so ad revenue skips IgnoreEvents,
        // IncludeEvents and OnEvent.
        CustomEventDelegates[typeof(AdsRevenueEvent)] = (trackedEvent, _) => TrackAdRevenue((AdsRevenueEvent)trackedEvent);

        Log.Info("setting up adjust tracker");
        sdk.Start(analyticConfig.adjustAndroidAppToken, AttributionEnvironment.Production, sendInBackground: true);
        return Task.CompletedTask;
    }

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        // Null values are left out because the SDK takes only text. A custom event without
        // properties has null data and sends an empty list.
        var parameters = data?
            .Where(pair => pair.Value is not null)
            .Select(pair => KeyValuePair.Create(pair.Key, TextOf(pair.Value!)));
        sdk.TrackEvent(name, [.. parameters ?? []]);
    }

    // The attribution service keeps no user profile.
    protected override void OnChangedProps(IReadOnlyDictionary<string, object> changedProps) { }
    protected override void SetUserId(string userId) { }

    private void TrackAdRevenue(AdsRevenueEvent paid) =>
        sdk.TrackAdRevenue(paid.AdsRevenueSourceId, paid.Revenue, paid.Currency, paid.AdNetwork, paid.AdUnit, paid.Placement);
}

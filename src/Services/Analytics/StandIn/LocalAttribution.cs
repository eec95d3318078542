using Lumeric.Engine.Hosting;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Services.Analytics.StandIn;

/// <summary>Stands in for the attribution SDK. The app token is a credential, and stays out of the file.</summary>
public sealed class LocalAttribution(IHost host) : IAttributionSdk
{
    private readonly AnalyticsFile file = new(host, "adjust");

    public void Start(string appToken, AttributionEnvironment environment, bool sendInBackground) =>
        file.Write("start", environment.ToString(), new { sendInBackground });

    public void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters) =>
        file.Write("event", eventToken, callbackParameters.ToDictionary());

    public void TrackAdRevenue(
        string? source, double revenue, string? currency, string? network, string? unit, string? placement) =>
        file.Write("revenue", source, new { revenue, currency, network, unit, placement });
}

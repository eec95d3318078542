/*
 * Holds the app ids per platform and two switches that start on; AppId is derived from AppIds, so
 * it stays out of the JSON.
 */
using Lumeric.Services.RemoteConfiguration;
using Newtonsoft.Json;

namespace Lumeric.Services.Ads.Settings;

public sealed class IronSourceSettings : AdNetworkSettings
{
    public AdId AppIds { get; set; } = AdId.Empty;

    /// <summary>The app key of the running platform.</summary>
    [JsonIgnore]
    public string AppId => AppIds.Id;

    public bool IsAdaptiveBanner { get; set; } = true;

    public bool EnableAdQuality { get; set; } = true;
}

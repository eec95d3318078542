namespace Lumeric.Services.Analytics.CommonEvents;

/// <summary>An event whose name and parameters reach the trackers exactly as given.</summary>
public sealed class CustomEvent : IEvent
{
    public string? EventName;
    public Dictionary<string, object?>? EventProperties;
}

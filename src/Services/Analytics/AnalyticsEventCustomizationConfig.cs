namespace Lumeric.Services.Analytics;

/// <summary>How one tracker filters and names events.</summary>
public sealed class AnalyticsEventCustomizationConfig
{
    /// <summary>Event classes to drop; their subclasses still pass.</summary>
    public HashSet<Type> IgnoreEvents { get; set; } = [];

    /// <summary>When not empty, the only final names that are sent.</summary>
    public HashSet<string> IncludeEvents { get; set; } = [];

    /// <summary>Names to use instead of the snake case of a class or member name.</summary>
    public Dictionary<string, string> CustomEventKeys { get; set; } = [];
}

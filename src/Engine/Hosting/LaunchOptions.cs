namespace Lumeric.Engine.Hosting;

/// <summary>What the game was started with.</summary>
public sealed record LaunchOptions
{
    /// <summary>The names of the optional features that are switched on.</summary>
    public IReadOnlyCollection<string> Enabled { get; init; } = [];

    public string? DeepLink { get; init; }

    public bool IsEnabled(string feature) => Enabled.Contains(feature);
}

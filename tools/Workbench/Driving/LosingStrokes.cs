using Lumeric.Game.MainMode.Maps;

namespace Lumeric.Workbench.Driving;

/// <summary>Strokes that lose a level on purpose.</summary>
public static class LosingStrokes
{
    /// <summary>A short stroke that dives into the gap just ahead; where a level has none there, the level is won instead.</summary>
    public static readonly SolutionStroke IntoTheFirstGap = new()
    {
        Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.27f, 0.75f), new(0.3f, 0.1f)],
    };
}

using Newtonsoft.Json;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>
/// A stroke that gets the car past one zone, as a smooth curve through points of the drawing area from (0, 0) to (1, 1).
/// </summary>
public sealed record SolutionStroke
{
    [JsonRequired]
    public Vector2[] Points { get; init; } = [];

    /// <summary>A riskier way that takes the coins which the safe one leaves.</summary>
    public Vector2[]? Daring { get; init; }

    /// <summary>Where timing matters: the seconds in which the obstacles repeat their motion.</summary>
    public float? Every { get; init; }

    /// <summary>The seconds into that cycle, counted from the map's start, at which to lift the finger.</summary>
    public float After { get; init; }
}

using Newtonsoft.Json;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>One entry of a map. <see cref="ParkPieces"/> says which members each type needs.</summary>
public sealed record ParkPiece
{
    [JsonRequired] public string Type { get; init; } = "";

    public Vector2? At { get; init; }
    public Vector2[]? Points { get; init; }
    public Vector2? Size { get; init; }
    public float? Length { get; init; }
    public float? Radius { get; init; }

    /// <summary>From facing up the board, in degrees counter-clockwise.</summary>
    public float Angle { get; init; }

    /// <summary>Where a barrier's lever or a bridge's button lies.</summary>
    public Vector2? Switch { get; init; }

    /// <summary>Which of the game's cars stands there.</summary>
    public string? Car { get; init; }
}

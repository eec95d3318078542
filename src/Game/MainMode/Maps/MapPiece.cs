using Newtonsoft.Json;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>
/// One entry of a map. <see cref="MapPieces"/> says which members each type needs; any piece can be made to move.
/// </summary>
public sealed record MapPiece
{
    [JsonRequired]
    public string Type { get; init; } = "";

    public Vector2? At { get; init; }
    public Vector2[]? Points { get; init; }
    public Vector2? Size { get; init; }
    public float? Length { get; init; }
    public float? Radius { get; init; }

    /// <summary>Where a door's switch floats. A door without one opens when the car comes near.</summary>
    public Vector2? Switch { get; init; }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Angle { get; init; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>
    /// The points that the piece travels through from <see cref="At"/>, and back, in <see cref="Seconds"/> each way.
    /// </summary>
    public Vector2[]? Path { get; init; }

    public float? Seconds { get; init; }

    public Mount Mount { get; init; }

    public string? Name { get; init; }

    /// <summary>The <see cref="Name"/> of an earlier piece that carries this one along.</summary>
    public string? Follows { get; init; }
}

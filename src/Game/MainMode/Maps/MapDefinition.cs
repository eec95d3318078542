using Lumeric.Foundation.Configuration;
using Lumeric.Game.MainMode.Scenery;
using Newtonsoft.Json;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>A main-mode map as its file describes it, seen from the side: x runs along the road and y is up.</summary>
/// <param name="Idea">What the level is about, for those who edit it.</param>
/// <param name="Start">The point of the road over which the car is dropped.</param>
/// <param name="Finish">The point of the road where the arch stands.</param>
/// <param name="Solution">One stroke for each zone, in order.</param>
[JsonObject(ItemRequired = Required.Always)]
public sealed record MapDefinition(
    string Idea, Hour Hour, Rock Rock, Vector2 Start, Vector2 Finish, MapPiece[] Pieces, SolutionStroke[] Solution)
{
    public const string Folder = "maps";

    /// <summary>The far end of each drawing zone.</summary>
    public IEnumerable<Vector2> Zones() => Pieces.Where(piece => piece.Type == "zone").Select(zone => zone.At ?? default);

    public static string FileOf(int mapNumber) => $"{PathOf(mapNumber)}.json";

    public static MapDefinition Load(int mapNumber) => SettingsFile.Load<MapDefinition>(PathOf(mapNumber));

    private static string PathOf(int mapNumber) => $"{Folder}/{MapController.KeyOf(mapNumber)}";
}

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

using Lumeric.Foundation.Configuration;
using Lumeric.Game.Levels;
using Lumeric.Game.Scenery;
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

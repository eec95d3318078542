using static Lumeric.Game.MainMode.Maps.PieceMembers;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>
/// The types of piece that a map file can name, and what each needs. A fault is a <see cref="FormatException"/>.
/// </summary>
internal static class MapPieces
{
    private static readonly Dictionary<string, Func<MapPiece, Node>> Factories = new()
    {
        ["road"] = piece => GroundPieces.Road(Given(piece.Points)),
        ["island"] = piece => GroundPieces.Island(Given(piece.Points)),
        ["zone"] = piece => GroundPieces.Zone().At(piece),
        ["block"] = piece => ObstaclePieces.Block(Given(piece.Size)).At(piece),
        ["spikes"] = piece => ObstaclePieces.Spikes(Positive(piece.Length)).At(piece),
        ["saw"] = piece => ObstaclePieces.Saw(Positive(piece.Radius)).At(piece),
        ["tnt"] = piece => ElementPieces.Tnt().At(piece),
        ["coins"] = piece => ElementPieces.Coins(Given(piece.Points)),
        ["key"] = piece => ElementPieces.Key().At(piece),
        ["door"] = piece => ElementPieces.Door(piece.Switch - Given(piece.At)).At(piece),
    };

    public static Node Build(MapPiece piece) => Factories.TryGetValue(piece.Type, out var build)
        ? build(piece)
        : throw new FormatException($"is none of {string.Join(", ", Factories.Keys)}.");

    private static Node At(this Node node, MapPiece piece)
    {
        node.LocalPosition = Given(piece.At).WithZ(0);
        return node;
    }
}

/*
 * Finds a piece's type in a table of factories, which pick out the members that the type needs and
 * build its node. Types drawn from Points use them as map coordinates and stay at the origin,
 * while the others are built around their own origin and then moved to At.
 */
using Lumeric.Game.Scenery;
using static Lumeric.Game.Levels.PieceMembers;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>
/// The types of piece that a map file can name, and what each needs. A fault is a <see cref="FormatException"/>.
/// </summary>
internal static class MapPieces
{
    /// <summary>
    /// A door takes its switch relative to itself: a switch at (12, 4) and a door at (10, 1) give
    /// (2, 3). Without a switch the subtraction yields null, which is passed on.
    /// </summary>
    private static readonly Dictionary<string, Func<MapPiece, GroundStyle, Node>> Factories = new()
    {
        ["road"] = (piece, ground) => GroundPieces.Land(GroundPieces.RoadOutline(Given(piece.Points)), ground),
        ["island"] = (piece, ground) => GroundPieces.Land(Given(piece.Points), ground),
        ["zone"] = (piece, _) => GroundPieces.Zone().At(piece),
        ["block"] = (piece, _) => ObstaclePieces.Block(Given(piece.Size)).At(piece),
        ["spikes"] = (piece, _) => ObstaclePieces.Spikes(Positive(piece.Length)).At(piece),
        ["saw"] = (piece, _) => ObstaclePieces.Saw(Positive(piece.Radius)).At(piece),
        ["tnt"] = (piece, _) => ElementPieces.Tnt().At(piece),
        ["coins"] = (piece, _) => ElementPieces.Coins(Given(piece.Points)),
        ["key"] = (piece, _) => ElementPieces.Key().At(piece),
        ["door"] = (piece, _) => ElementPieces.Door(piece.Switch - Given(piece.At)).At(piece),
    };

    /// <summary>
    /// The message has no subject because MapTemplates puts the piece's number and type before it.
    /// </summary>
    public static Node Build(MapPiece piece, GroundStyle ground) => Factories.TryGetValue(piece.Type, out var build)
        ? build(piece, ground)
        : throw new FormatException($"is none of {string.Join(", ", Factories.Keys)}.");

    private static Node At(this Node node, MapPiece piece)
    {
        node.LocalPosition = Given(piece.At).WithZ(0);
        return node;
    }
}

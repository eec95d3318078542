using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Scenery;
using static Lumeric.Game.Levels.PieceMembers;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>Builds the pieces of one map. A fault in a piece is a <see cref="FormatException"/>.</summary>
internal sealed partial class ParkPieces(ParkTheme theme, RuntimeCircleClipper clipper)
{
    // What belongs together shares a colour: a switch and what it works, or two portals. None is a car's colour.
    private static readonly Color[] Accents = [Theme.Blue, Color.Hex(0xFF8A1F), Theme.Purple, Color.Hex(0x19CDB4)];

    private readonly List<SphereCollider> waters = [];
    private int accentsUsed;

    /// <summary>Those of the pieces built so far that need a hollow in the board.</summary>
    public List<Node> Items { get; } = [];

    public List<Node> Build(ParkPiece[] pieces) => [.. pieces.Select(Build)];

    private Node Build(ParkPiece piece, int index)
    {
        try
        {
            return piece.Type switch
            {
                "wall" => Wall(Given(piece.Points)),
                "cones" => Cones(Given(piece.Points)),
                "planter" => Placed(Planter(Positive(piece.Radius)), piece),
                "house" => Placed(House(Given(piece.Size), index), piece),
                "parked" => Placed(Parked(piece.Car), piece),
                "water" => Water(Given(piece.Points), Positive(piece.Radius)),
                "coins" => Coins(Given(piece.Points)),
                "portals" => Portals(Pair(piece.Points)),
                "barrier" => Barrier(Pair(piece.Points), Given(piece.Switch)),
                "bridge" => Bridge(Given(piece.At), piece.Angle, Given(piece.Switch)),
                "tunnel" => Placed(Tunnel(Positive(piece.Length)), piece),
                _ => throw new FormatException("is of no known type."),
            };
        }
        catch (FormatException fault)
        {
            throw new FormatException($"piece {index + 1} ({piece.Type}) {fault.Message}", fault);
        }
    }

    private static (Vector2 First, Vector2 Second) Pair(Vector2[]? points) =>
        points is [var a, var b] && a != b ? (a, b) : throw new FormatException("needs two different \"points\".");

    private static Node Placed(Node node, ParkPiece piece) => Placed(node, Given(piece.At), piece.Angle);

    private static Node Placed(Node node, Vector2 position, float angle = 0)
    {
        (node.LocalPosition, node.LocalEulerAngles) = (position.WithZ(0), Vector3.UnitZ * angle);
        return node;
    }

    /// <summary>The angle that turns +y to a direction.</summary>
    private static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    private Color NextAccent() => Accents[accentsUsed++ % Accents.Length];
}

/*
 * Registers a loader for each numbered map file; the loader reads the definition, and the template
 * it returns builds the node tree from it. Build lays everything under one turned layout node, so
 * positions there are those of the file. Place then adds the pieces in file order, which matters
 * because a piece can follow only a node that is already in the layout.
 */
using Lumeric.Engine.Assets;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Movers;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>Makes a template of each map file, from "Map_1" up to the first gap.</summary>
public sealed class MapTemplates : IAssetSource
{
    public void Register(AssetCatalogue assets)
    {
        // The sequence has no end of its own, so the first missing number must stop it: with files
        // 1, 2 and 4, maps 1 and 2 are registered.
        var numbers = Enumerable.InfiniteSequence(1, 1).TakeWhile(number => Content.Exists(MapDefinition.FileOf(number)));
        foreach (var number in numbers)
        {
            assets.Add(MapController.KeyOf(number), () => Load(number), MapDefinition.Folder);
        }
    }

    private static Template Load(int number)
    {
        var definition = MapDefinition.Load(number);
        return new Template(MapController.KeyOf(number), () => Build(number, definition));
    }

    private static Node Build(int number, MapDefinition definition)
    {
        // Every map is written along +x, so it is laid out against the turn that it will be given when spawned.
        var layout = new Node("Layout") { LocalRotation = Quaternion.Conjugate(MapController.RotationOf(number)) };
        var start = new Node("Start") { LocalPosition = definition.Start.WithZ(0) };
        var finish = ElementPieces.Finish(definition.Finish);
        var ground = new GroundStyle(definition.Rock, [.. definition.Zones().Select(zone => zone.X)]);
        layout.Add(start, finish, new HourLight(definition.Hour));
        foreach (var (index, piece) in definition.Pieces.Index())
        {
            try
            {
                Place(piece, ground, layout);
            }
            catch (FormatException fault)
            {
                // Faults from the factories and from Place are worded to follow this prefix, and
                // the number counts from 1.
                var message = $"piece {index + 1} ({piece.Type}) {fault.Message}";
                throw new ContentException(MapDefinition.FileOf(number), message, fault);
            }
        }

        return new Map(start, finish).Node.Add(layout);
    }

    private static void Place(MapPiece piece, GroundStyle ground, Node layout)
    {
        var node = MapPieces.Build(piece, ground);
        node.Name = piece.Name ?? piece.Type;
        node.LocalEulerAngles = Vector3.UnitZ * piece.Angle;
        if (piece.Spin != 0) node.Attach(new AutoRotate { Speed = piece.Spin });
        if (piece.Path is { } path)
        {
            // The waypoints belong to the layout and not to the piece, or they would travel along
            // with it.
            var waypoints = Array.ConvertAll(path, point => new Node("Waypoint") { LocalPosition = point.WithZ(0) });
            layout.Add(waypoints);
            node.Attach(new AutoMove(waypoints, PieceMembers.Positive(piece.Seconds)));
        }

        if (piece.Follows is { } name)
        {
            // The piece joins the layout below, after this search, so it cannot find itself. An
            // unnamed piece can be followed by its type, which Place gives it as a name.
            var leader = layout.Find(name) ?? throw new FormatException($"follows \"{name}\", which no earlier piece is named.");
            node.Attach(Follow(leader, node));
        }

        // Mounts are added beside the piece, not under it, so they take on neither its turn nor
        // its travel.
        layout.Add([node, .. Mounts.For(piece)]);
    }

    /// <summary>
    /// Undoes the leader's turn so that AutoFollow can apply it again each frame. With the leader
    /// at (4, 2) turned by 90 degrees and the follower at (4, 5), the gap (0, 3) is stored as (3,
    /// 0). It needs the position and angle of both nodes to be set already. Subtracting Euler
    /// angles works here because Place turns pieces about z alone.
    /// </summary>
    private static AutoFollow Follow(Node leader, Node follower) => new()
    {
        Target = leader,
        Object = follower,
        OffsetPosition = Quaternion.Conjugate(leader.LocalRotation).Rotate(follower.LocalPosition - leader.LocalPosition),
        OffsetRotation = follower.LocalEulerAngles - leader.LocalEulerAngles,
    };
}

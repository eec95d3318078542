/*
 * Yields the meshes that explain a piece's motion and support: a rail along its path, a hub where
 * it spins, a footing where it dips into the water, and stilts or balloons at its holds. HoldsOf
 * chooses the holds from the piece's width and travel. They carry no colliders, and their
 * positions are in map coordinates.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Levels;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>What holds a piece in the air.</summary>
public enum Mount
{
    None,
    Balloons,
    Stilts,
}

/// <summary>Builds what shows how a piece stands, hangs, turns and travels. It is only for the eye.</summary>
internal static class Mounts
{
    // A piece wider than this is held at both ends.
    private const float WidestOnOneHold = 3.2f;
    private const float HoldFromEnd = 0.8f;
    private const float StringLength = 0.8f;

    /// <summary>
    /// Sea level measured from the map's own origin, to compare with heights from the file.
    /// </summary>
    private static readonly float Water = World.SeaLevel - MapController.MapPosition.Y;

    public static IEnumerable<Node> For(MapPiece piece)
    {
        if (piece.At is not { } at) yield break;

        if (piece.Path is { } path) yield return Model(Rigging.Rail([at, .. path]), Vector2.Zero);
        if (piece.Spin != 0) yield return Model(Rigging.Hub(), at);
        if (piece.Size is { } size && at.Y - size.Y / 2 < Water)
            yield return Model(Rigging.Footing(size with { Y = Hazards.Depth }), at with { Y = Water });

        if (piece.Mount == Mount.None) yield break;

        foreach (var hold in HoldsOf(piece, at))
            yield return piece.Mount == Mount.Stilts ? Model(Rigging.Stilt(hold.Y - Water), hold) : Balloons(piece, hold);
    }

    private static Vector2[] HoldsOf(MapPiece piece, Vector2 at)
    {
        // Only the two ends of the path count. From (0, 5) to (1, 2) stilts stand at (0, 2) and
        // balloons hang at (1, 5), the lower and upper corners of the travel.
        if (piece.Path is [.., var end])
        {
            if (MathF.Abs(end.X - at.X) > WidestOnOneHold) return [at, end];
            return [piece.Mount == Mount.Stilts ? Vector2.Min(at, end) : Vector2.Max(at, end)];
        }

        // A spinning piece is held at its centre, since holds near its ends would not turn with
        // it.
        if (piece is not { Spin: 0, Size.X: > WidestOnOneHold and var width }) return [at];

        // A level block 6 wide is held 3 - 0.8 = 2.2 to each side of its centre.
        var arm = Outline.Direction(piece.Angle) * (width / 2 - HoldFromEnd);
        return [at - arm, at + arm];
    }

    private static Node Balloons(MapPiece piece, Vector2 hold)
    {
        // The strings must clear the piece: half its height, or half its width if it spins,
        // because the width then sweeps through the vertical.
        var top = piece.Size is { } size ? (piece.Spin == 0 ? size.Y : size.X) / 2 : piece.Radius ?? ElementPieces.TntSize / 2;
        var count = piece.Size is null && piece.Radius is null ? 1 : 3;
        var bunch = Model(Rigging.Balloons(count, top + StringLength, new Dice((int)hold.X)), hold);
        // Sways by up to 2 degrees each way; the hold's x shifts the phase, so bunches at
        // different places are generally out of step.
        return bunch.With(new Animator(seconds => bunch.LocalEulerAngles = Vector3.UnitZ * 2 * MathF.Sin(seconds + hold.X)));
    }

    private static Node Model(Mesh mesh, Vector2 position) =>
        new Node("Mount") { LocalPosition = position.WithZ(0) }.With(new MeshRenderer(mesh, Material.Glossy));
}

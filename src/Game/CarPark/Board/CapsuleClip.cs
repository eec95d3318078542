/*
 * Gives a capsule-shaped cutter's bounds, its outline in scaled integer points, and a test of
 * whether it reaches a square.
 */
using Clipper2Lib;
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.CarPark.Board;

/// <summary>What a circle sweeps between two different points, clockwise from the right of the first.</summary>
public sealed record CapsuleClip(Vector2 From, Vector2 To, float Radius, int SegmentCount) : IClip
{
    private readonly VectorEx.Line line = new(From, To);

    public ClipBounds GetBounds() =>
        new(Vector2.Min(From, To) - new Vector2(Radius), Vector2.Max(From, To) + new Vector2(Radius));

    /// <summary>
    /// With 10 segments, steps 0 to 5 go round From and 5 to 10 round To. Step 5 occurs at both
    /// centres, which forms one straight side; closing the outline forms the other.
    /// </summary>
    public Path64 GetVertices() => [.. Arc(From, 0, SegmentCount / 2), .. Arc(To, SegmentCount / 2, SegmentCount)];

    /// <summary>
    /// The sum is the square's reach along the normal: half its size for an upright line, about
    /// 0.71 of its size for a diagonal.
    /// </summary>
    public bool CheckBlockOverlapping(Vector2 p, float size) =>
        line.GetDistance(p) < Radius + size / 2 * (MathF.Abs(line.Normal.X) + MathF.Abs(line.Normal.Y));

    private IEnumerable<Point64> Arc(Vector2 centre, int first, int last) => Enumerable.Range(first, last - first + 1)
        .Select(i => (centre + Radius * Outline.Direction(line.Angle + 270 - 360f / SegmentCount * i)).ToVector2i());
}

/*
 * Gives a round cutter's bounds, its corners in scaled integer points, and a quick test against a
 * square.
 */
using Clipper2Lib;
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.CarPark.Board;

/// <summary>A regular polygon, clockwise from its lowest point.</summary>
public sealed record CircleClip(Vector2 Centre, float Radius, int SegmentCount) : IClip
{
    public ClipBounds GetBounds() => new(Centre - new Vector2(Radius), Centre + new Vector2(Radius));

    public Path64 GetVertices() => [.. Enumerable.Range(0, SegmentCount).Select(Corner)];

    /// <summary>
    /// Tests the circle's bounding square, so a block near its corner can pass untouched: with
    /// radius 1 and size 1, an offset of (1.4, 1.4) passes.
    /// </summary>
    public bool CheckBlockOverlapping(Vector2 p, float size) =>
        Vector2.LessThanAll(Vector2.Abs(Centre - p), new Vector2(Radius + size / 2));

    private Point64 Corner(int index) => (Centre + Radius * Outline.Direction(-360f / SegmentCount * index - 90)).ToVector2i();
}

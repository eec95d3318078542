using Clipper2Lib;
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.CarPark.Board;

/// <summary>A shape to cut out of the board, in the board's own frame.</summary>
public interface IClip
{
    ClipBounds GetBounds();

    Path64 GetVertices();

    /// <summary>Whether the shape may touch the square block with that centre and side.</summary>
    bool CheckBlockOverlapping(Vector2 p, float size);
}

public readonly record struct ClipBounds(Vector2 LowerPoint, Vector2 UpperPoint);

/// <summary>A regular polygon, clockwise from its lowest point.</summary>
public sealed record CircleClip(Vector2 Centre, float Radius, int SegmentCount) : IClip
{
    public ClipBounds GetBounds() => new(Centre - new Vector2(Radius), Centre + new Vector2(Radius));

    public Path64 GetVertices() => [.. Enumerable.Range(0, SegmentCount).Select(Corner)];

    public bool CheckBlockOverlapping(Vector2 p, float size) =>
        Vector2.LessThanAll(Vector2.Abs(Centre - p), new Vector2(Radius + size / 2));

    private Point64 Corner(int index) => (Centre + Radius * Outline.Direction(-360f / SegmentCount * index - 90)).ToVector2i();
}

/// <summary>What a circle sweeps between two different points, clockwise from the right of the first.</summary>
public sealed record CapsuleClip(Vector2 From, Vector2 To, float Radius, int SegmentCount) : IClip
{
    private readonly VectorEx.Line line = new(From, To);

    public ClipBounds GetBounds() =>
        new(Vector2.Min(From, To) - new Vector2(Radius), Vector2.Max(From, To) + new Vector2(Radius));

    public Path64 GetVertices() => [.. Arc(From, 0, SegmentCount / 2), .. Arc(To, SegmentCount / 2, SegmentCount)];

    public bool CheckBlockOverlapping(Vector2 p, float size) =>
        line.GetDistance(p) < Radius + size / 2 * (MathF.Abs(line.Normal.X) + MathF.Abs(line.Normal.Y));

    private IEnumerable<Point64> Arc(Vector2 centre, int first, int last) => Enumerable.Range(first, last - first + 1)
        .Select(i => (centre + Radius * Outline.Direction(line.Angle + 270 - 360f / SegmentCount * i)).ToVector2i());
}

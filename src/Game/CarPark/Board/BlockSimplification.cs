using Clipper2Lib;

namespace Lumeric.Game.CarPark.Board;

/// <summary>Thins out a block's outlines, but never near its seams, where the neighbours must keep matching points.</summary>
/// <param name="Epsilon">The tolerance, in scaled units.</param>
/// <param name="LowerPoint">With <paramref name="UpperPoint"/>, the block's seams. A side without a neighbour lies further
/// out.</param>
public readonly record struct BlockSimplification(long Epsilon, Point64 LowerPoint, Point64 UpperPoint)
{
    /// <summary>The points worth keeping, or null for fewer than two.</summary>
    /// <param name="outEdges">Gains the runs of the outline that lie on no seam, in world units.</param>
    public Path64? Execute(Path64 polygon, List<List<Vector2>> outEdges)
    {
        if (polygon.Count < 2) return null;

        var isRemoved = new bool[polygon.Count];
        if (Epsilon >= 1) RamerDouglasPeucker(polygon, isRemoved, 0, polygon.Count - 1);

        Path64 kept = [.. polygon.Where((_, i) => !isRemoved[i])];
        AddRuns(kept, outEdges);
        return kept;
    }

    /// <summary>One bit for each seam that the point lies on.</summary>
    private int GetMask(Point64 p) =>
        (p.X == LowerPoint.X ? 1 : 0) | (p.X == UpperPoint.X ? 2 : 0)
        | (p.Y == LowerPoint.Y ? 4 : 0) | (p.Y == UpperPoint.Y ? 8 : 0);

    private bool PointNotLieOnEdges(Point64 p) =>
        p.X - LowerPoint.X > Epsilon && p.Y - LowerPoint.Y > Epsilon
        && UpperPoint.X - p.X > Epsilon && UpperPoint.Y - p.Y > Epsilon;

    private void RamerDouglasPeucker(Path64 polygon, bool[] isRemoved, int a, int b)
    {
        if (b - a < 2) return;

        var line = new VectorEx.Line(polygon[a].ToVector2f(), polygon[b].ToVector2f());
        var (farthest, greatest) = (a, 0f);
        for (var i = a + 1; i < b; i++)
        {
            var distance = line.GetDistance(polygon[i].ToVector2f()) * VectorEx.float2int64;
            if (distance > greatest) (farthest, greatest) = (i, distance);
        }

        if (greatest > Epsilon)
        {
            RamerDouglasPeucker(polygon, isRemoved, a, farthest);
            RamerDouglasPeucker(polygon, isRemoved, farthest, b);
            return;
        }

        for (var i = a + 1; i < b; i++) isRemoved[i] = PointNotLieOnEdges(polygon[i]);
    }

    private void AddRuns(Path64 outline, List<List<Vector2>> runs)
    {
        List<Vector2>? run = null;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            if ((GetMask(from) & GetMask(to)) != 0)
            {
                run = null;
                continue;
            }

            if (run is null) runs.Add(run = [from.ToVector2f()]);
            run.Add(to.ToVector2f());
        }
    }
}

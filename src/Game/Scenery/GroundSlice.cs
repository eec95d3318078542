/*
 * Splits a closed outline into upright strips. Cut collects the x positions to cut at, finds the
 * edges that span each gap between neighbours, and pairs them from the bottom up, so an overhang
 * gives several slices in one gap. The work is lazy and runs again on each enumeration.
 */
namespace Lumeric.Game.Scenery;

/// <summary>A strip of ground between two upright lines. Its corners are where those lines meet the outline.</summary>
internal readonly record struct GroundSlice(Vector2 TopLeft, Vector2 TopRight, float BottomLeft, float BottomRight)
{
    /// <summary>Cuts an outline into slices at every corner and at every multiple of the spacing.</summary>
    public static IEnumerable<GroundSlice> Cut(IReadOnlyList<Vector2> outline, float spacing)
    {
        var corners = outline.Select(point => point.X).Distinct().ToList();
        var first = (int)MathF.Ceiling(corners.Min() / spacing);
        // A grid line within a third of the spacing from a corner is dropped, which avoids
        // slivers: corners 0 and 10 with a spacing of 3 are cut at 0, 3, 6 and 10.
        var grid = Enumerable.Range(first, (int)MathF.Floor(corners.Max() / spacing) - first + 1)
            .Select(i => i * spacing)
            .Where(x => corners.All(corner => MathF.Abs(corner - x) > spacing / 3));
        var cuts = corners.Concat(grid).Order().ToList();
        var edges = outline.Select((point, i) => (From: point, To: outline[(i + 1) % outline.Count])).ToList();

        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            // Upright edges fail this test, as left is less than right, so HeightAt does not
            // divide by zero.
            var crossings = edges
                .Where(edge => MathF.Min(edge.From.X, edge.To.X) <= left && MathF.Max(edge.From.X, edge.To.X) >= right)
                .Select(edge => (Left: HeightAt(edge, left), Right: HeightAt(edge, right)))
                .OrderBy(heights => heights.Left + heights.Right);
            foreach (var pair in crossings.Chunk(2))
            {
                yield return new GroundSlice(new(left, pair[1].Left), new(right, pair[1].Right), pair[0].Left, pair[0].Right);
            }
        }
    }

    private static float HeightAt((Vector2 From, Vector2 To) edge, float x) =>
        float.Lerp(edge.From.Y, edge.To.Y, (x - edge.From.X) / (edge.To.X - edge.From.X));
}

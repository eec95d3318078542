/*
 * Checks a destructible board of 10 by 10 blocks: what is drawn, which blocks are rebuilt, where
 * colliders run and how outlines are simplified. Cuts go in through DestructibleTerrain or
 * RuntimeCircleClipper, and the results are read back from the meshes, the block polygons and the
 * edge colliders. The random test compares them with the same cuts made by Clipper on one
 * undivided square. Clipper works on whole numbers, so the helpers at the end scale points up by
 * float2int64 and areas down again.
 */
using Clipper2Lib;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Board;

namespace Lumeric.Game.Tests.CarPark.Board;

public sealed class BoardTests
{
    private const int Size = 10;
    /// <summary>
    /// Smaller than a block's side of 1, so a circle centred on a block corner stays within the
    /// four blocks around it.
    /// </summary>
    private const float Radius = 0.85f;
    private const int Segments = 24;

    /// <summary>Whether a triangle of the board's face covers a point of its own frame.</summary>
    public static bool IsDrawnAt(DestructibleTerrain terrain, Vector2 point) =>
        Faces(terrain).Any(face => Polygon.Contains(face, point));

    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0.5f, 60)]
    [InlineData(3, 0.5f, 250)]
    [InlineData(4, 0.5f, 500)]
    public void After_random_cuts_what_is_left_is_drawn_without_cracks_or_stray_triangles(int seed, float simplify, int cuts)
    {
        var (random, terrain) = (new Random(seed), NewBoard(simplify).Terrain);
        Paths64 removed = [];
        var from = Vector2.Zero;
        for (var cut = 0; cut < cuts; cut++)
        {
            // A stroke is twenty cuts: a circle at a random place, then nineteen capsules, each
            // starting where the last one ended.
            var isNewStroke = cut % 20 == 0;
            var to = isNewStroke
                ? new Vector2(random.NextSingle(), random.NextSingle()) * Size
                : from + Outline.Direction(360 * random.NextSingle()) * (0.1f + 0.6f * random.NextSingle());
            IClip clip = isNewStroke ? new CircleClip(to, Radius, Segments) : new CapsuleClip(from, to, Radius, Segments);
            terrain.ExecuteClip(clip);
            removed.Add(clip.GetVertices());
            from = to;
        }

        // The whole board cut in one piece has no seams to get wrong.
        var square = Path([new(0, 0), new(Size, 0), new(Size, Size), new(0, Size)]);
        // NonZero counts overlapping cuts as removed once, however many of them cover a spot.
        var whole = Clipper.Difference([square], removed, FillRule.NonZero);
        var faces = Faces(terrain).ToList();
        Paths64 drawn = [.. faces.Select(Path)];
        // Simplification may shift an outline, so the margin grows with it: 0.001 units without
        // it, 0.021 at a setting of 0.5, scaled to Clipper's units.
        var tolerance = (0.001 + 0.04 * simplify) * VectorEx.float2int64;

        // Triangles facing the viewer have a negative signed area here. The small allowance lets
        // slivers of almost no area through.
        Assert.All(faces, face => Assert.True(Polygon.SignedArea(face) < 1e-5f, "A triangle faces away."));
        // Triangles that overlap would add to the drawn sum, and missing ones would lower it, so
        // equal totals rule out both. The minus undoes the negative winding.
        Assert.Equal(terrain.Blocks.Sum(block => Area(block.Polygons)), -Area(drawn), 0.005);
        // Shrinks the expected shape and takes away what is drawn: a remainder would be a crack.
        // The next line does the reverse with a grown shape to find stray triangles.
        Assert.Equal(0, Area(Clipper.Difference(Grown(whole, -tolerance), drawn, FillRule.NonZero)), 0.002);
        Assert.Equal(0, Area(Clipper.Difference(drawn, Grown(whole, tolerance), FillRule.NonZero)), 0.002);

        // Walls stand along every cut and the outer edge, and on no seam.
        var walls = terrain.Blocks.SelectMany(block => block.Edges).Sum(Length);
        // The first point is appended because Length measures an open run and would miss the
        // closing side.
        var outlines = whole.Sum(outline => Length([.. outline.Append(outline[0]).Select(VectorEx.ToVector2f)]));
        // Walls on the seams between blocks would push the ratio well above 1, and missing walls
        // would pull it down.
        Assert.InRange(walls / outlines, 0.98f, 1.01f);
    }

    [Fact]
    public void A_cut_rebuilds_only_the_blocks_that_it_changes_and_the_board_takes_few_draws()
    {
        var clipper = NewBoard();
        var blocks = clipper.Terrain.Blocks;

        // The point (5, 5) is the corner shared by four blocks. Blocks are numbered in strides of
        // ten, hence 44, 45, 54 and 55.
        Assert.Equal([44, 45, 54, 55], ChangedBy(new Vector3(5, 5, 1)));
        // The same cut again removes nothing, so no mesh may be rebuilt.
        Assert.Empty(ChangedBy(new Vector3(5, 5, 1)));
        Assert.Empty(ChangedBy(new Vector3(-3, 30, 1)));
        // The centre lies off the board, but the circle reaches about 0.55 past the corner and so
        // still changes block 0.
        Assert.Equal([0], ChangedBy(new Vector3(-0.3f, -0.3f, 1)));
        Assert.Equal(3, clipper.Terrain.Node.Children.Count);

        int[] ChangedBy(Vector3 point)
        {
            // A rebuild shows as a new mesh version, so comparing versions before and after finds
            // the blocks that were touched.
            var before = blocks.Select(block => block.Mesh.Version).ToArray();
            clipper.Clip(point);
            return [.. Enumerable.Range(0, blocks.Count).Where(i => blocks[i].Mesh.Version != before[i])];
        }
    }

    [Fact]
    public void A_stroke_joins_its_points_and_the_next_begins_with_a_circle_wherever_it_is()
    {
        var clipper = NewBoard();
        foreach (var x in new[] { 1, 1.09f, 8 }) clipper.Clipper(new Vector3(x, 1, 1));
        clipper.Clipper(new Vector3(8, 1, 5));
        // This point must dig nothing: a capsule back to the origin would have removed (0.1,
        // 0.05), which is expected to remain.
        clipper.Clipper(Vector3.Zero);
        clipper.FinishClip();
        clipper.Clipper(new Vector3(8, 8, 1));

        // The stroke runs along y = 1 with a radius of 0.85, so 1.7 is dug and 1.9 is not. The
        // point (8.1, 4.5) lies between the two strokes and proves that they are not joined.
        Vector2[] dug = [new(4.5f, 1.7f), new(8.1f, 8.2f)];
        Vector2[] left = [new(4.5f, 1.9f), new(8.1f, 4.5f), new(0.1f, 0.05f)];
        Assert.All(dug, point => Assert.False(IsDrawnAt(clipper.Terrain, point)));
        Assert.All(left, point => Assert.True(IsDrawnAt(clipper.Terrain, point)));
    }

    [Fact]
    public void Edge_colliders_follow_the_cuts_and_a_reset_undoes_them()
    {
        var clipper = NewBoard();
        Assert.Equal(4 * Size, OutlineLength(), 0.01);

        clipper.Clip(new Vector3(5, 5, 1));
        // Block 44 spans 4 to 5 both ways. Its corners are 0.71 from this centre, inside the
        // radius, so nothing of it is left to carry a collider.
        clipper.Clip(new Vector3(4.5f, 4.5f, 1));
        Assert.Empty(clipper.Terrain.Blocks[44].Node.GetComponentsInChildren<EdgeCollider2D>());
        // Two circles of radius 0.85 set 0.71 apart have a joint outline of about 6.8. Counting
        // both in full would give more than 10.
        Assert.InRange(OutlineLength() - 4 * Size, 6.6f, 6.9f);

        clipper.ResetMap();
        Assert.Equal(4 * Size, OutlineLength(), 0.01);
        Assert.True(IsDrawnAt(clipper.Terrain, new Vector2(5.1f, 5.2f)));

        float OutlineLength() =>
            clipper.Terrain.Node.GetComponentsInChildren<EdgeCollider2D>().Sum(run => Length([.. run.Points]));
    }

    [Fact]
    public void Simplification_thins_out_an_outline_but_keeps_what_lies_at_a_seam()
    {
        Path64 outline = [new(0, 0), new(500, 5), new(1000, 0), new(1000, 500), new(500, 505), new(0, 500)];
        List<List<Vector2>> runs = [];

        var kept = new BlockSimplification(20, new Point64(0, 0), new Point64(1000, 1000)).Execute(outline, runs);

        // Both middle points stray 5 from a straight line, less than the 20 passed in. The one at
        // y = 505 goes, while (500, 5) stays because it is so close to the block's edge.
        Assert.Equal(outline.Where(point => point.Y != 505), kept);
        // The sides along x = 0 and x = 1000 lie on the block's border and belong to no run, which
        // leaves one run of three points and one of two.
        Assert.Equal([3, 2], runs.Select(run => run.Count));
    }

    private static RuntimeCircleClipper NewBoard(float simplify = 0)
    {
        var terrain = new DestructibleTerrain { SimplifyEpsilonPercent = simplify };
        terrain.CreateMap();
        return new RuntimeCircleClipper(terrain) { Diameter = 2 * Radius, SegmentCount = Segments };
    }

    /// <summary>
    /// Resolves the indices to positions, groups them in threes and keeps triangles lying wholly at
    /// z = 0. That drops the walls, which reach away from the face.
    /// </summary>
    private static IEnumerable<Vector2[]> Faces(DestructibleTerrain terrain) => terrain.Node.GetComponentsInChildren<Renderer>()
        .SelectMany(batch => batch.Mesh.Indices.ToArray().Select(index => batch.Mesh.Vertices[index].Position).Chunk(3))
        .Where(corners => corners.All(corner => corner.Z == 0))
        .Select(corners => Array.ConvertAll(corners, corner => corner.XY()));

    private static Path64 Path(IEnumerable<Vector2> points) => [.. points.Select(VectorEx.ToVector2i)];

    /// <summary>
    /// A negative distance shrinks the shape. Miter joins keep its corners sharp.
    /// </summary>
    private static Paths64 Grown(Paths64 paths, double by) => Clipper.InflatePaths(paths, by, JoinType.Miter, EndType.Polygon);

    /// <summary>
    /// An area carries the coordinate scale twice, hence the two divisions.
    /// </summary>
    private static double Area(Paths64 paths) => Clipper.Area(paths) / VectorEx.float2int64 / VectorEx.float2int64;

    /// <summary>
    /// Pairs each point with its successor, so a run of fewer than two points has length 0.
    /// </summary>
    private static float Length(List<Vector2> run) => run.Zip(run.Skip(1), Vector2.Distance).Sum();
}

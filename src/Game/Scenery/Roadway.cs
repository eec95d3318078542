/*
 * Finds the stretches of a ground outline that face up and dresses each with road, turf and
 * plants. Geometry gathers in three sets of chunks, which become nodes only after the last stretch
 * is done. One set of dice serves all the scattering, so adding, removing or reordering a draw
 * changes everything placed after it.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>Builds what lies on top of one piece of ground: turf, the road with its markings, and the things beside it.</summary>
/// <param name="outline">Counter-clockwise.</param>
internal sealed class Roadway(World world, GroundStyle style, Vector2[] outline, float depth)
{
    /// <summary>An edge whose normal points up less than this is a wall.</summary>
    public const float SteepestRoad = 0.55f;

    public const float HalfWidth = 1.55f;

    private const float ShortestRoad = 3;
    private const float TurfThickness = 0.62f;
    private const float TurfOverhang = 0.2f;
    private const float DashPeriod = 2;
    private const float TreeMargin = 2;

    /// <summary>
    /// Three sets, because shadows are set for a whole renderer: the surface receives them, trees
    /// cast them, and details do neither.
    /// </summary>
    private readonly MeshChunks surface = new(Material.Matte with { ReceivesShadows = true });
    private readonly MeshChunks trees = new(Material.Matte, castsShadows: true);
    private readonly MeshChunks details = new(Material.Matte);
    /// <summary>
    /// Seeded from the first corner, so the same outline draws the same numbers each time: (10, -2)
    /// gives 68.
    /// </summary>
    private readonly Dice dice = new((int)(outline[0].X * 7 + outline[0].Y));

    public void AddTo(Node parent)
    {
        foreach (var run in Runs())
        {
            // The road comes first in the mesh, so the turf that it hides is never shaded.
            if (run[^1].X - run[0].X >= ShortestRoad) AddRoad(run);
            AddTurf(run);
            AddPlants(run);
        }

        surface.AddTo(parent);
        trees.AddTo(parent);
        details.AddTo(parent);
    }

    /// <summary>
    /// Interpolates along the edge that holds x. Beyond either end, the clamps choose the end edge
    /// and its slope carries on: for (0, 0) to (4, 2), x = 5 gives 2.5. Needs two points or more
    /// with rising X, which a run has because its edges are never upright.
    /// </summary>
    private static float HeightAt(Vector2[] run, float x)
    {
        var next = Math.Max(1, Array.FindIndex(run, point => point.X >= MathF.Min(x, run[^1].X)));
        var (from, to) = (run[next - 1], run[next]);
        return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    // The unbroken stretches that face up, each from left to right.
    private IEnumerable<Vector2[]> Runs()
    {
        bool FacesUp(int edge) => outline.EdgeNormal(edge % outline.Length).Y >= SteepestRoad;

        for (var start = 0; start < outline.Length; start++)
        {
            // A run starts where an edge faces up and the one before does not. Adding the length
            // keeps the index from going negative at edge 0.
            if (!FacesUp(start) || FacesUp(start + outline.Length - 1)) continue;

            var edges = Enumerable.Range(start, outline.Length).TakeWhile(FacesUp).Count();
            // A run may wrap past the last corner, hence the modulo. Counter-clockwise tops go
            // right to left, hence the reversal: (0,0), (4,0), (4,2), (0,2) yields (0,2), (4,2).
            yield return [.. Enumerable.Range(start, edges + 1).Select(i => outline[i % outline.Length]).Reverse()];
        }
    }

    private void AddRoad(Vector2[] run)
    {
        var (left, right) = (run[0].X, run[^1].X);
        // Dashes sit on even X, one unit long, and keep 0.2 clear of both ends: a road from 0 to 6
        // gets them at 2 and 4.
        for (var x = MathF.Ceiling(left / DashPeriod + 0.1f) * DashPeriod; x + 1.2f < right; x += DashPeriod)
        {
            AddStrip(run, x, x + 1, 0.1f, 0.03f, world.RoadPaint);
        }

        // Paint, asphalt and edging lie 0.01 apart in height, so they do not fight for the same
        // depth. The edging is 0.2 wider on each side and shows as a border.
        AddStrip(run, left, right, HalfWidth, 0.02f, world.Asphalt);
        AddStrip(run, left, right, HalfWidth + 0.2f, 0.01f, Color.Lerp(world.Asphalt, Color.White, 0.8f));
    }

    private void AddStrip(Vector2[] run, float left, float right, float halfWidth, float lift, Color color)
    {
        // A row at each corner makes the strip bend exactly where the ground does. The strict
        // comparisons avoid a doubled row at the ends.
        float[] stops = [left, .. run.Select(point => point.X).Where(x => x > left && x < right), right];
        // Must be the same chunk as the turf's, or the road would not come before it in the mesh.
        var builder = surface.Near(run[0].X).Paint(color);
        builder.Surface(stops.Length, 2, (row, side) =>
        {
            var x = stops[row];
            // Takes the slope over one unit round x, which softens the shading at corners.
            var normal = new Vector3(HeightAt(run, x - 0.5f) - HeightAt(run, x + 0.5f), 1, 0);
            return builder.Painted(new Vector3(x, HeightAt(run, x) + lift, halfWidth * (2 * side - 1)), normal);
        });
    }

    private void AddTurf(Vector2[] run)
    {
        var overhang = new Vector2(TurfOverhang, 0);
        var down = new Vector2(0, -TurfThickness);
        Vector2[] top = [run[0] - overhang, run[0], .. run[1..^1], run[^1], run[^1] + overhang];
        // The lower side is copied before the upper ends are lowered, so only the upper lip
        // droops, by 0.12.
        Vector2[] slab = [.. top, .. top.Reverse().Select(point => point + down)];
        slab[0].Y -= TurfOverhang * 0.6f;
        slab[top.Length - 1].Y -= TurfOverhang * 0.6f;

        var shade = Color.Lerp(world.Turf, world.Turf * world.Turf, 0.55f);
        // Darkens with depth below the surface and reaches the full shade 0.2 down.
        surface.Near(run[0].X)
            .Paint(point => Color.Lerp(world.Turf, shade, Math.Clamp((HeightAt(run, point.X) - point.Y) * 5, 0, 1)))
            .Extrude(slab, depth + 2 * TurfOverhang, 0.14f);

        for (var x = run[0].X + 0.3f; x < run[^1].X - 0.2f; x += dice.Between(0.55f, 0.85f))
        {
            // Flat ovals 0.005 in front of the turf's face. They reach 0.74 to 0.94 down, past its
            // edge at 0.62, and so give it a scalloped hem.
            details.Near(x).Paint(shade).At(x, HeightAt(run, x) - 0.52f, -depth / 2 - TurfOverhang - 0.005f)
                .Scaled(0.42f, dice.Between(0.22f, 0.42f), 1).Fill(Outline.Circle(1, 18));
        }
    }

    private void AddPlants(Vector2[] run)
    {
        // Midway between the road's edge and the ground's, and 0.15 further out: a depth of 6
        // gives 2.425.
        var verge = (HalfWidth + depth / 2) / 2 + 0.15f;

        for (var x = run[0].X + TreeMargin; x < run[^1].X - TreeMargin; x += dice.Pick(1.7f, 2.6f, 4))
        {
            // A skipped place draws no size or tree, so a change to what is kept clear also alters
            // the planting after it.
            if (style.IsKeptClear(x)) continue;

            trees.Near(x).At(x, HeightAt(run, x) - 0.05f, verge).Scaled(dice.Between(0.7f, 1.05f)).Add(dice.Pick(world.Trees));
        }

        for (var x = run[0].X + 0.5f; x < run[^1].X - 0.4f; x += dice.Between(0.5f, 1.9f))
        {
            // The front verge is listed twice to make it likelier than the back.
            details.Near(x).At(x, HeightAt(run, x), dice.Pick(-verge, -verge, verge) + dice.Within(0.35f))
                .Scaled(dice.Between(0.7f, 1.1f)).Add(dice.Pick(world.Plants));
        }
    }
}

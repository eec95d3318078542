/*
 * Cuts the outline into vertical slices and paints each as a stack of rock layers on the front,
 * then closes the sloping and vertical edges with walls whose layers continue those of the face.
 * LayerDepth sets the layer borders for both, and Paint colours both, so a change to either keeps
 * them matched. Where a face or a wall crosses the water, AddShore lays foam. Earth and surf
 * gather in separate chunks, as one is matte and the other translucent, and AddTo hands both to
 * the parent.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// Builds the earth of one piece of ground: its layered face, its walls, and the foam where it meets the water.
/// </summary>
/// <param name="outline">Counter-clockwise.</param>
internal sealed class Cliffs(World world, GroundStyle style, Vector2[] outline, float depth, float waterHeight)
{
    private const float SliceWidth = 1.4f;
    private const float LayerHeight = 1.45f;
    private const float Waviness = 0.3f;
    private const float Relief = 0.16f;

    private static readonly Color Damp = new(0.8f, 0.78f, 0.9f);

    private readonly MeshChunks chunks = new(Material.Matte);
    private readonly MeshChunks surf = new(Material.Translucent);
    private readonly Color[] strata = Array.ConvertAll(world.Strata, style.Tinted);
    /// <summary>
    /// Seeding from the first corner gives a piece the same inlays each time it is built, as long
    /// as the order of the draws stays the same.
    /// </summary>
    private readonly Dice dice = new((int)outline[0].X);
    private readonly List<GroundSlice> slices = [.. GroundSlice.Cut(outline, SliceWidth)];

    private float Front => -depth / 2;

    public void AddTo(Node parent)
    {
        foreach (var slice in slices) AddFace(slice);
        for (var i = 0; i < outline.Length; i++) AddWall(outline[i], outline[(i + 1) % outline.Length], outline.EdgeNormal(i));
        chunks.AddTo(parent);
        surf.AddTo(parent);
    }

    // How far below the surface a layer begins. Every second one is thin, and all of them undulate.
    private static float LayerDepth(int layer, float x)
    {
        var wave = MathF.Sin(x * 0.5f + layer * 0.9f) + 0.4f * MathF.Sin(x * 1.3f + layer * 2);
        // Without the waves, layers 1, 2 and 3 begin at 2.44, 3.34 and 5.34, so layer 1 is 0.9
        // thick and layer 2 is 2.0. The waves shift a border by at most 0.42. Layer 0 has none, so
        // the top edge follows the surface exactly.
        return layer == 0 ? 0 : LayerHeight * (layer + 0.3f + layer % 2 * 0.38f) + Waviness * wave;
    }

    private void AddFace(GroundSlice slice)
    {
        var builder = chunks.Near(slice.TopLeft.X).Faceted();
        for (var layer = 0; ; layer++)
        {
            var topLeft = Corner(slice.TopLeft, slice.BottomLeft, layer);
            var topRight = Corner(slice.TopRight, slice.BottomRight, layer);
            // Corner never goes below the slice's bottom, so the stack is finished once both upper
            // corners have reached it. A slice with one short side goes on until its taller side
            // is filled.
            if (topLeft.Y <= slice.BottomLeft && topRight.Y <= slice.BottomRight) break;

            var bottomLeft = Corner(slice.TopLeft, slice.BottomLeft, layer + 1);
            var bottomRight = Corner(slice.TopRight, slice.BottomRight, layer + 1);
            // Taking the lower of the two upper corners lets both pass as turf in Paint.
            Paint(builder, layer, MathF.Min(topLeft.Y, topRight.Y))
                .Face(-Vector3.UnitZ, topLeft, topRight, bottomRight, bottomLeft);

            var hasRoom = topRight.X - topLeft.X > 0.9f && MathF.Min(topLeft.Y - bottomLeft.Y, topRight.Y - bottomRight.Y) > 1.2f;
            if (!hasRoom || !dice.Chance(0.3f)) continue;

            var middle = (topLeft + topRight + bottomLeft + bottomRight) / 4;
            // The builder also paints the next layer, so its place and faceting are put back after
            // the inlay.
            builder.Faceted(false).At(middle + new Vector3(dice.Within(0.15f), dice.Between(-0.35f, 0.1f), 0))
                .Group(inlay => world.Inlay(inlay, dice)).At(Vector3.Zero).Faceted();
        }

        if (slice.BottomLeft < waterHeight && slice.TopLeft.Y > waterHeight)
        {
            AddShore(new(slice.TopLeft.X, waterHeight, Front), new(slice.TopRight.X, waterHeight, Front), -Vector3.UnitZ);
        }
    }

    private Vector3 Corner(Vector2 top, float bottom, int layer)
    {
        // Clamping ends the last layer on the slice's bottom. The relief below is worked out from
        // x and layer rather than drawn from the dice, so neighbouring slices agree on the edge
        // they share.
        var y = MathF.Max(bottom, top.Y - LayerDepth(layer, top.X));

        // The face is rough, but lies flat wherever it has to meet a wall.
        var isFlat = layer == 0 || y <= bottom || outline.Any(corner => corner.X == top.X);
        return new Vector3(top.X, y, Front + (isFlat ? 0 : Relief * Dice.Noise((int)(top.X * 10), layer)));
    }

    private void AddWall(Vector2 from, Vector2 to, Vector2 normal)
    {
        // Edges that face up enough to be driven on get no wall.
        if (normal.Y >= Roadway.SteepestRoad) return;

        var (high, low) = from.Y > to.Y ? (from, to) : (to, from);
        // Layers are counted from the ground above the wall, as on the face, even where the wall
        // starts lower down. The lowest slice top at this x that is not below the wall's own top
        // is used, or that top itself if there is none.
        var surface = slices
            .SelectMany(slice => new[] { slice.TopLeft, slice.TopRight })
            .Where(top => top.X == high.X && top.Y >= high.Y - 0.01f)
            .Select(top => top.Y)
            .DefaultIfEmpty(high.Y)
            .Min();
        var builder = chunks.Near(high.X).Faceted(false);
        var start = high;
        for (var layer = 0; start != low; layer++)
        {
            var y = surface - LayerDepth(layer + 1, high.X);
            // This layer ends above the wall. With the surface at 5 and the wall's top at 2, and
            // no waves, layer 0 ends at 2.56 and is skipped, while layer 1 ends at 1.67 and is the
            // first one painted.
            if (y >= high.Y) continue;

            // The last strip takes low itself, not an interpolated point, because the loop ends on
            // an exact match. A level edge also goes this way, which avoids dividing by zero.
            var end = y <= low.Y ? low : Vector2.Lerp(high, low, (high.Y - y) / (high.Y - low.Y));
            Paint(builder, layer, surface)
                .Face(new Vector3(normal, 0), new(start, Front), new(start, -Front), new(end, -Front), new(end, Front));
            start = end;
        }

        // A level edge always returns here, so the division below has a height to divide by.
        if (low.Y > waterHeight || high.Y <= waterHeight) return;

        var shore = Vector2.Lerp(high, low, (high.Y - waterHeight) / (high.Y - low.Y));
        // Starts 0.6 in front of the face to meet the surf there. Halving the direction halves the
        // reach of the foam.
        AddShore(new Vector3(shore, Front - 0.6f), new Vector3(shore, -Front), Vector3.UnitX * MathF.Sign(normal.X) * 0.5f);
    }

    // The turf shades the top layer, and the rock is damp near the water.
    private MeshBuilder Paint(MeshBuilder builder, int layer, float top) => builder.Paint(point =>
    {
        var color = strata[layer % strata.Length];
        if (layer == 0 && point.Y >= top) color = Color.Lerp(color, color * color * color, 0.55f);
        // Dampness grows from none at 3 above the water to full at the waterline; at 1.5 it is
        // half.
        return Color.Lerp(color, color * Damp, Scalar.InverseLerp(waterHeight + 3, waterHeight, point.Y));
    });

    // A line of surf, and beyond it a darker band of water that fades out.
    private void AddShore(Vector3 from, Vector3 to, Vector3 seaward)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) * 3);
        var foam = world.Water.Far.Lighter(0.8f);
        var shade = world.Water.Near.Darker(0.35f);
        (float Reach, Color Color)[] bands =
            [(-0.3f, foam), (0.7f, foam), (0.7f, shade.WithAlpha(0.45f)), (6, shade.WithAlpha(0))];
        // Walls get just the two foam bands, the front also the dark water. The two bands that
        // share reach 0.7 make a sharp edge between foam and shade.
        var isFront = seaward.Z != 0;
        surf.Near(from.X).Surface(steps + 1, isFront ? bands.Length : 2, (step, band) =>
        {
            var point = Vector3.Lerp(from, to, (float)step / steps);
            // The swell stays within 0.26, less than the 0.3 by which the foam starts behind the
            // rock face, so no gap opens. It depends on the place alone, so strips that share an
            // end point join up.
            var swell = 0.16f * MathF.Sin((point.X + point.Z) * 2.3f) + 0.1f * MathF.Sin(point.X * 0.9f);
            // The small lift keeps the surf from lying in the same plane as the water.
            var position = point + seaward * (bands[band].Reach + swell) + new Vector3(0, 0.06f, 0);
            return new Vertex(position, Vector3.UnitY, bands[band].Color);
        });
    }
}

/*
 * Assembles the backdrop of one World under a single root node. Build lists the rows of scenery
 * with their count, spacing, place and form; Layer runs the form once for each tile and gives
 * SceneryTile the length of the row as its period. Positive z leads away from the viewer. Each row
 * has its own dice, seeded by its depth, so a row's shapes do not depend on the other rows.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>Builds everything behind and below the road, in layers that the fog makes hazier with distance.</summary>
internal static class Landscape
{
    /// <summary>
    /// The sea's far edge, the reach of the waves, the water's gradient and the seed of the shore
    /// all hang on this depth.
    /// </summary>
    private const float ShoreZ = 50;
    private const int ShoreTrees = 3;

    private static readonly (float X, float Radius)[] CloudPuffs = [(-1.7f, 0.55f), (-0.85f, 0.9f), (0.3f, 1.25f), (1.5f, 0.7f)];
    private static readonly Material Airy = Material.Flat with { IgnoresFog = true };

    public static Node Build(World world)
    {
        var root = new Node(world.Name).Add(new SceneryTile(Sea(world), Material.Flat, Vector3.Zero, period: 1));
        Layer(root, 4, 30, Vector3.Zero, Material.Flat, (builder, dice) => Waves(builder, dice, world), drift: 0.35f);
        Layer(root, 12, 15, new(0, 0, ShoreZ), Material.Matte, (builder, dice) => Shore(builder, dice, world));
        Layer(root, 11, 24, new(0, -3, 105), Material.Matte, world.Midground);
        Layer(root, 12, 34, new(0, -4, 215), Material.Matte, world.Skyline);
        Layer(root, 7, 62, new(0, 36, 250), Airy, (builder, dice) => Cloud(builder, dice, world), drift: 0.9f);
        Layer(root, 5, 93, new(20, 62, 230), Airy, (builder, dice) => Cloud(builder, dice, world), drift: 1.4f);
        if (world.IsNight) Layer(root, 6, 90, new(0, 20, 400), Airy, Stars);
        if (world.Weather is { } weather) root.Add(new Weather(weather));
        return root;
    }

    private static void Layer(
        Node root, int count, float spacing, Vector3 place, Material material, Landform form, float drift = 0)
    {
        // The depth is the seed, so moving a row in z reshapes its tiles. Raising the count leaves
        // the earlier shapes as they were, because a tile takes all its draws before the next one
        // starts.
        var dice = new Dice((int)place.Z);
        for (var i = 0; i < count; i++)
        {
            var builder = new MeshBuilder();
            form(builder, dice);
            // The scatter grows with depth: at 215 a tile shifts by up to 15 either way, at 0 not
            // at all.
            var shift = new Vector3((i + dice.Within(0.2f)) * spacing, 0, dice.Within(place.Z * 0.07f));
            root.Add(new SceneryTile(builder.Build(), material, place + shift, count * spacing) { Drift = drift });
        }
    }

    private static Mesh Sea(World world) => new MeshBuilder()
        .Paint(point => WaterAt(world, point.Z))
        .Group(sea => sea.Surface(8, 5, (row, column) =>
            sea.Painted(new Vector3(column * 50 - 100, 0, float.Lerp(-50, ShoreZ + 6, row / 7f)), Vector3.UnitY)))
        .Build();

    /// <summary>
    /// Gives the near colour up to z -20, an even blend at 10 and the far colour from 40 on. Waves
    /// starts from it too, so glints match the water around them.
    /// </summary>
    private static Color WaterAt(World world, float z) =>
        Color.Lerp(world.Water.Near, world.Water.Far, Math.Clamp((z + 20) / (ShoreZ + 10), 0, 1));

    private static void Waves(MeshBuilder builder, Dice dice, World world)
    {
        for (var i = 0; i < 46; i++)
        {
            var z = dice.Between(-26, ShoreZ - 8);
            builder.Paint(Color.Lerp(WaterAt(world, z), Color.White, dice.Between(0.15f, 0.45f)))
                .At(dice.Within(15), 0.03f, z).Turned(90, 0, 0)
                .Scaled(dice.Between(0.5f, 1.5f), 0.16f, 1).Fill(Outline.Circle(1, 8));
        }
    }

    private static void Shore(MeshBuilder builder, Dice dice, World world)
    {
        var size = new Vector3(dice.Between(13, 17), dice.Between(2.5f, 6), 9);
        builder.Paint(Color.Lerp(world.Strata[1], Color.White, 0.5f)).Scaled(size.X + 0.7f, 0.3f, size.Z + 0.7f).Dome(1, 20);
        builder.Shade(Color.Lerp(world.Hills, world.Water.Near, 0.22f), world.Hills, 0, 0.8f);
        builder.At(Vector3.Zero).Scaled(size.X, size.Y, size.Z).Dome(1, 20);
        for (var i = 0; i < ShoreTrees; i++)
        {
            // Spots lie in the unit disc, on the near half of the hill. With x within 0.57 and z
            // down to -0.7 the squared length stays below 0.82, so the root below is real; wider
            // ranges could make it NaN.
            var spot = new Vector2((i + 0.5f + dice.Within(0.3f)) / ShoreTrees * 1.3f - 0.65f, dice.Between(-0.7f, 0));
            var height = MathF.Sqrt(1 - spot.LengthSquared()) - 0.06f;
            builder.At(new Vector3(spot.X, height, spot.Y) * size).Scaled(dice.Between(0.65f, 1)).Add(dice.Pick(world.Trees));
        }
    }

    private static void Stars(MeshBuilder builder, Dice dice)
    {
        for (var i = 0; i < 36; i++)
        {
            builder.Paint(Color.Hex(dice.Pick(0xFFFFFFu, 0xFFE9A8u, 0xAFC0FFu)))
                .At(dice.Within(45), dice.Between(10, 190), 0)
                .Scaled(dice.Pick(0.7f, 0.9f, 1.1f, 1.9f)).Fill(Outline.Star(4, 1, 0.36f));
        }
    }

    private static void Cloud(MeshBuilder builder, Dice dice, World world)
    {
        var size = dice.Between(4.2f, 6.5f);
        // The negative size mirrors about half of the clouds, so one set of puffs gives two
        // outlines.
        builder.At(0, dice.Within(9), 0).Scaled(dice.Pick(size, -size), size, size).Group(cloud =>
        {
            foreach (var (x, radius) in CloudPuffs)
            {
                // The range is measured from the circle's centre, which lies one radius above the
                // base. A puff of 0.55 shades from -0.55 to 0.45, so puffs of any size have the
                // same colour at the same height.
                cloud.Shade(world.Cloud.Underside, world.Cloud.Top, -radius, 1 - radius);
                cloud.At(x, radius, 0).Fill(Outline.Circle(radius, 22));
            }

            // Fills the base from x -1.7 to 1.5, the centres of the outer puffs, where the round
            // bottoms would leave notches.
            cloud.Shade(world.Cloud.Underside, world.Cloud.Top, -0.25f, 0.75f)
                .At(-0.1f, 0.25f, 0).Fill(Outline.Rectangle(3.2f, 0.5f));
        });
    }
}

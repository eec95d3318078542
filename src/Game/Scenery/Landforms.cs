/*
 * Offers recipes for scenery shapes: a method only captures its colours and sizes in a Landform,
 * and the modelling happens when a caller runs that with a builder and dice. Landscape runs such
 * recipes once for each tile, with one set of dice for a whole row. The order and number of draws
 * therefore decide the look, and an extra draw changes whatever is drawn after it.
 */
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.Scenery;

/// <summary>The large shapes of a landscape, and what is found in its cliffs. Heights are measured from the water.</summary>
internal static class Landforms
{
    // Far things reach below the water, because a high camera sees over the shore and down behind it.
    private const float Root = 45;

    /// <summary>
    /// The dome is 48 to 55 high and starts at -45, so its top stands 3 to 10 above the water.
    /// </summary>
    public static Landform Hills(Color low, Color high) => (builder, dice) => builder
        .Shade(low, high, 0.55f, 1)
        .At(0, -Root, 0).Scaled(dice.Between(30, 42), Root + dice.Between(3, 10), 22).Dome(1, 28);

    public static Landform Mountains(Color rock, Color cap) => (builder, dice) =>
    {
        const int sides = 9;
        var height = Root + dice.Between(6, 26);
        var seed = (int)dice.Between(0, 1000);

        // The third ring is doubled, so that the snow ends in a sharp, jagged line.
        float[] rings = [0, 0.1f, 0.19f, 0.19f, 0.45f, 1];
        builder.Faceted().Surface(rings.Length, sides + 1, (row, column) =>
        {
            // Noise is keyed by the ring's value and not by its row, so rows 2 and 3 land on the
            // same points and the colour changes there without a blend. The last column wraps to
            // column 0, which closes the seam.
            var ring = (int)(rings[row] * 100);
            var down = rings[row] * (1 + 0.3f * Dice.Noise(seed + ring, column % sides));
            var round = Outline.Direction(360f * (column % sides) / sides + seed + ring);
            var reach = down * height * (0.85f + 0.14f * Dice.Noise(column % sides, seed + ring));
            var position = new Vector3(round.X * reach, height * (1 - down) - Root, round.Y * reach * 0.6f);
            return new(position, new Vector3(round.X, 1, round.Y), row < 3 ? cap : rock);
        });
    };

    public static Landform Mesas(Color dark, Color light) => (builder, dice) =>
    {
        var top = dice.Between(2, 20);
        var radius = dice.Between(6, 13);
        var turn = dice.Within(90);
        // With a top of 10 the foot ends at -2, where the lowest of the four layers starts with
        // the same radius. The shared turn keeps the seven sides flush.
        builder.Faceted().Paint(dark).At(0, -Root, 0).Turned(0, turn, 0).Cone(radius + 34, Root + top - 12, radius + 2, 7);
        for (var layer = 0; layer < 4; layer++)
        {
            builder.Paint(layer % 2 == 0 ? light : dark).At(0, top - 3 * (layer + 1), 0).Turned(0, turn, 0)
                .Cone(radius + 0.5f * (layer + 1), 3, radius + 0.5f * layer, 7);
        }
    };

    public static Landform Towers(Color wall, float lowest, float highest, float storey) => (builder, dice) =>
    {
        for (var tower = -1; tower <= 1; tower++)
        {
            var bays = (int)dice.Between(3, 5.9f);
            var top = dice.Between(lowest, highest);
            var width = (bays + 0.6f) * storey * 0.8f;
            var centre = new Vector3(tower * storey * 4.2f, (top - Root) / 2, dice.Within(8));
            builder.Paint(Color.Lerp(wall, Color.Hex(0x5A78E0), dice.Between(0, 0.55f)));
            builder.At(centre).Extrude(Outline.Rectangle(width, top + Root), width);
            builder.At(centre with { Y = top })
                .Cone(width * 0.3f, storey * dice.Pick(0.5f, 0.5f, 2.5f), dice.Pick(0, width * 0.3f), 4);
            // Storeys are counted down from the roof to a little below the water, so storey must
            // be above zero for this loop to end.
            for (var y = top - storey; y > -8; y -= storey)
            {
                for (var bay = 0; bay < bays; bay++)
                {
                    // A dark window takes one draw and a lit one three, so a change to this share
                    // also alters the towers that follow.
                    if (dice.Chance(0.6f)) continue;

                    var light = Color.Hex(dice.Pick(0xFFE08Au, 0xFFC98Au, 0x8FE8FFu));
                    builder.Paint(Color.Lerp(wall, light, dice.Between(0.35f, 0.85f)), glow: 1)
                        .At(centre.X + (bay - (bays - 1) / 2f) * storey * 0.8f, y, centre.Z - width / 2 - 0.1f)
                        .Fill(Outline.Rectangle(storey * 0.42f, storey * 0.52f));
                }
            }
        }
    };

    /// <summary>Mostly pebbles, and now and then a fossil in the light colour.</summary>
    public static Landform Pebbles(Color light, Color dark) => (builder, dice) =>
    {
        builder.Turned(0, 0, dice.Within(25));
        // The two rolls give 87% pebbles, 6.5% shells and 6.5% bones.
        if (dice.Chance(0.87f))
        {
            var size = dice.Between(0.13f, 0.28f);
            builder.Paint(dice.Pick(light, dark)).Scaled(dice.Between(1.1f, 1.6f), 1, 0.8f).Turned(-90, 0, 0).Dome(size, 9);
        }
        else if (dice.Chance(0.5f))
        {
            // Steps of 33 degrees make just over two turns while the radius grows from 0.04 to
            // 0.43.
            var shell = Enumerable.Range(0, 24).Select(i => new Vector3(Outline.Direction(i * 33) * (0.04f + i * 0.017f), -0.1f));
            builder.Paint(light).Tube([.. shell], 0.075f, 5);
        }
        else
        {
            builder.Paint(light).Group(bone => bone.Tube([new(-0.42f, 0, -0.1f), new(0.42f, 0, -0.1f)], 0.1f)
                .Mirrored(end => end.At(0.48f, 0.11f, -0.1f).Sphere(0.14f, 8).At(0.48f, -0.11f, -0.1f).Sphere(0.14f, 8)));
        }
    };

    /// <summary>
    /// Needs at least one colour, because Pick indexes into the list.
    /// </summary>
    public static Landform Sprinkles(params Color[] colors) => (builder, dice) => builder
        .Paint(dice.Pick(colors)).At(0, 0, -0.1f).Turned(0, 0, dice.Within(90)).Capsule(0.11f, 0.62f, 6);

    /// <summary>
    /// The pane is dark in 30% of cases, and lies 0.01 in front of the frame's face so that the
    /// frame does not hide it.
    /// </summary>
    public static Landform Portholes(Color frame, Color light) => (builder, dice) => builder
        .Paint(frame).At(0, 0, -0.1f).Turned(90, 0, 0).Cylinder(0.3f, 0.2f, 0, 12)
        .Paint(dice.Chance(0.7f) ? light : Color.Hex(0x2A2F63), glow: 1).At(0, 0, -0.21f).Fill(Outline.Circle(0.21f, 12));
}

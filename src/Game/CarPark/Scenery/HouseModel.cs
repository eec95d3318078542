/*
 * Computes the mesh of a house from its plot size, a variant number and the theme. Walls and roof
 * are modelled upright in a frame of their own, with x across, y up and z running back from the
 * front, and Build then plants them on the plot's slab. AddWalls and AddRoof both take the ridge's
 * height from Rise, so gable and tiles meet at whatever width the plot allows.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>A cottage on its plot. Like the plants it leans away from the viewer, to show its gable, door and windows.</summary>
internal static class HouseModel
{
    private const float PlotTop = BoardLayout.Face - 0.12f;
    private const float Garden = 0.3f;
    private const float Eaves = 1.3f;
    private const float Pitch = 36;
    private const float Overhang = 0.2f;
    private const int TileRows = 4;

    private static readonly Color Plaster = Color.Hex(0xFFF3DC);
    private static readonly Color Pane = Color.Hex(0x6CC3FF);
    private static readonly Color Brick = Color.Hex(0xC9694A);
    private static readonly Color[] Roofs = [Color.Hex(0xF2644B), Color.Hex(0x4F8FE8), Color.Hex(0x9B6BE8), Color.Hex(0x2FB59A)];

    /// <param name="size">Of the plot, which is what cars crash into.</param>
    public static Node Build(Vector2 size, int variant, ParkTheme theme)
    {
        // Upwards is towards smaller z: the slab fills the space from Asphalt up to PlotTop.
        const float plotHeight = BoardLayout.Asphalt - PlotTop;
        // A plot of 4 by 3 gives a house 3.4 wide and 1.86 deep. The variant must not be negative;
        // 5 picks Roofs[1].
        var (width, depth, roof) = (size.X - 2 * Garden, size.Y * 0.62f, Roofs[variant % Roofs.Length]);
        var house = new MeshBuilder();
        AddWalls(house, width, depth, roof);
        AddRoof(house, width, depth, roof);

        return new MeshBuilder()
            .Paint(theme.Bank, glow: 0.3f).At(0, 0, PlotTop + plotHeight / 2).Box(size.WithZ(plotHeight), 0.2f)
            .Paint(theme.Lawn).At(0, 0, PlotTop - 0.01f).Fill(Outline.Rectangle(size.X - 0.25f, size.Y - 0.25f).Rounded(0.15f))
            .Plant(house.Build(), Vector2.UnitY * (Garden - size.Y / 2), PlotTop, 1)
            .Solid();
    }

    /// <summary>
    /// The height from eaves to ridge: a width of 3.4 gives 1.7 * tan 36°, about 1.24.
    /// </summary>
    private static float Rise(float width) => width / 2 * MathF.Tan(float.DegreesToRadians(Pitch));

    /// <summary>The front stands at z = 0.</summary>
    private static void AddWalls(MeshBuilder house, float width, float depth, Color door)
    {
        var half = width / 2;
        Vector2[] gable = [new(-half, -0.2f), new(half, -0.2f), new(half, Eaves), new(0, Eaves + Rise(width)), new(-half, Eaves)];
        // At holds until the next At, so the pane and its bars share the frame's centre. Their
        // depths grow from 0.06 to 0.08 and 0.1, so each stands out from the one behind.
        house.Paint(Plaster, glow: 0.75f).At(0, 0, depth / 2).Extrude(gable, depth)
            .Paint(door.Darker(0.15f), glow: 0.7f).At(0, 0.42f, 0).Box(0.46f, 0.9f, 0.1f, 0.05f, 2)
            .Paint(Theme.Gold, glow: 1).At(0.12f, 0.42f, -0.06f).Sphere(0.05f, 6)
            .Paint(Pane, glow: 0.9f).At(0, Eaves + 0.12f, 0).Turned(90, 0, 0).Cylinder(0.2f, 0.08f)
            .Mirrored(side => side
                .Paint(door.Darker(0.15f), glow: 0.7f).At(width * 0.31f, 0.72f, 0).Box(0.52f, 0.62f, 0.06f, 0.03f, 1)
                .Paint(Pane, glow: 0.9f).Box(0.38f, 0.48f, 0.08f, 0.02f, 1)
                .Paint(Color.White, glow: 1).Box(0.05f, 0.48f, 0.1f, 0.01f, 1).Box(0.38f, 0.05f, 0.1f, 0.01f, 1));
    }

    private static void AddRoof(MeshBuilder house, float width, float depth, Color roof)
    {
        var ridge = new Vector2(0, Eaves + Rise(width));
        var down = Outline.Direction(-Pitch);
        // The slope from ridge to wall plus the overhang, shared among the rows: for a width of
        // 3.4, (1.7 / 0.81 + 0.2) / 4, about 0.58.
        var tile = (width / 2 / down.X + Overhang) / TileRows;
        house.Mirrored(side =>
        {
            for (var row = 0; row < TileRows; row++)
            {
                // Rows are tilted 8 degrees less than the slope and are 0.08 longer than their
                // spacing, so they overlap in steps.
                side.Paint(roof.Lighter(row % 2 * 0.14f), glow: 0.35f)
                    .At((ridge + down * tile * (row + 0.5f)).WithZ(depth / 2)).Turned(0, 0, 8 - Pitch)
                    .Box(tile + 0.08f, 0.18f, depth + Overhang, 0.07f, 2);
            }
        });

        // The cap covers the seam where the mirrored halves meet. The chimney is added outside
        // Mirrored, so there is only one.
        house.Paint(roof.Darker(0.15f), glow: 0.35f).At(ridge.WithZ(depth / 2)).Box(0.22f, 0.22f, depth + Overhang + 0.06f, 0.1f)
            .Paint(Brick, glow: 0.5f).At(width * 0.27f, ridge.Y - 0.05f, depth * 0.5f).Box(0.34f, 0.7f, 0.34f, 0.04f, 1)
            .Paint(Plaster, glow: 0.5f).At(width * 0.27f, ridge.Y + 0.32f, depth * 0.5f).Box(0.44f, 0.12f, 0.44f, 0.04f, 1);
    }
}

/*
 * Builds plants, rocks, lamps and sweets from a few primitives, a new mesh for each call. The
 * worlds keep the results in their tree and plant lists, and the roadway adds them at scattered
 * places along the ground. Paint lasts until the next Paint or Shade, and a placement until the
 * next At, so the order of calls decides which piece gets which colour. The side towards the
 * viewer is negative z.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>Things that grow or stand beside the road. Each stands on its origin.</summary>
internal static class Props
{
    private static readonly Color Bark = Color.Hex(0x96603A);
    private static readonly Color Lamplight = Color.Hex(0xFFE9A0);

    /// <summary>
    /// Twenty points 18 degrees apart make five petals of four steps each: the radius goes 0.1,
    /// 0.19, 0.21, 0.19 and back to 0.1 at the notch, 72 degrees on.
    /// </summary>
    private static readonly Vector2[] Petals =
        [.. Enumerable.Range(0, 20).Select(i => Outline.Direction(18 * i) * (i % 4 == 0 ? 0.1f : i % 4 == 2 ? 0.21f : 0.19f))];

    public static Mesh Pine(Color low, Color high)
    {
        var builder = new MeshBuilder().Paint(Bark).Cone(0.2f, 0.9f, 0.16f, 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are 1.05, 0.81 and 0.57. The tiers start 0.75 apart but are at least 1.25
            // tall, so each upper one begins inside the one below and no trunk shows between them.
            var radius = 1.05f - 0.24f * tier;
            builder.Shade(low, high, 0, 0.9f).At(0, 0.65f + 0.75f * tier, 0).Cone(radius, 1.45f - 0.1f * tier, 0.03f, 9);
        }

        return builder.Build();
    }

    /// <summary>
    /// The shade runs from 0.7 below to 0.7 above the centre of each ball, not over the whole tree,
    /// so every ball has its own dark underside.
    /// </summary>
    public static Mesh RoundTree(Color low, Color high) => new MeshBuilder()
        .Paint(Bark).Cone(0.22f, 1.6f, 0.13f, 6)
        .Shade(low, high, -0.7f, 0.7f)
        .At(0, 2.3f, 0).Sphere(0.98f, 15)
        .At(-0.68f, 1.75f, -0.15f).Sphere(0.62f, 11)
        .At(0.66f, 1.85f, -0.2f).Sphere(0.66f, 11)
        .Build();

    public static Mesh Bush(Color low, Color high) => new MeshBuilder()
        .Shade(low, high, -0.2f, 0.5f)
        .At(0, 0.2f, 0).Sphere(0.52f, 9)
        .At(-0.5f, 0.1f, -0.05f).Sphere(0.36f, 8)
        .At(0.48f, 0.08f, -0.1f).Sphere(0.33f, 8)
        .Build();

    /// <summary>
    /// Both arms start on the trunk's axis, which hides their ends inside its 0.33 radius.
    /// </summary>
    public static Mesh Cactus(Color low, Color high) => new MeshBuilder()
        .Shade(low, high, 0, 2.6f)
        .Tube([new(0, 0, 0), new(0, 2.4f, 0)], 0.33f)
        .Tube([new(0, 1, 0), new(0.55f, 1.03f, 0), new(0.75f, 1.25f, 0), new(0.77f, 1.9f, 0)], 0.22f)
        .Tube([new(0, 0.7f, 0), new(-0.52f, 0.73f, 0), new(-0.7f, 0.92f, 0), new(-0.72f, 1.4f, 0)], 0.2f)
        .Paint(Color.Hex(0xFF7BAC)).At(0.1f, 2.74f, -0.1f).Sphere(0.15f, 6)
        .Build();

    /// <summary>
    /// The balls are centred at ground height, so about half of each is buried. A size of 0.2 puts
    /// a second ball of radius 0.11 at 0.26 to the side.
    /// </summary>
    public static Mesh Rock(Color color, float size) => new MeshBuilder()
        .Paint(color).Faceted()
        .Turned(12, 20, 8).Scaled(1.3f, 0.9f, 1).Sphere(size, 6)
        .At(size * 1.3f, 0, -0.1f).Turned(-10, 50, 20).Sphere(size * 0.55f, 5)
        .Build();

    /// <summary>
    /// Petals and centre are flat, so the centre lies 0.02 nearer the viewer to stay visible.
    /// </summary>
    public static Mesh Flower(Color petals) => new MeshBuilder()
        .Paint(Color.Hex(0x3C9E3C)).Cone(0.035f, 0.34f, 0.03f, 4)
        .Paint(petals, glow: 0.6f).At(0, 0.36f, -0.05f).Fill(Petals)
        .Paint(Color.Hex(0xFFB627), glow: 0.6f).At(0, 0.36f, -0.07f).Fill(Outline.Circle(0.07f, 6))
        .Build();

    public static Mesh Tuft(Color color) => new MeshBuilder()
        .Paint(color)
        .Cone(0.08f, 0.42f, 0, 4)
        .At(0.08f, 0, 0).Turned(0, 0, -24).Cone(0.07f, 0.33f, 0, 4)
        .At(-0.08f, 0, 0).Turned(0, 0, 26).Cone(0.07f, 0.3f, 0, 4)
        .Build();

    public static Mesh Mushroom(Color cap) => new MeshBuilder()
        .Paint(Color.White).Cone(0.1f, 0.22f, 0.07f, 6)
        .Paint(cap).At(0, 0.18f, 0).Dome(0.24f, 8)
        .Build();

    /// <summary>
    /// The eyes are built last and take the hat's colour, since no Paint comes between.
    /// </summary>
    public static Mesh Snowman() => new MeshBuilder()
        .Paint(Color.White).At(0, 0.45f, 0).Sphere(0.6f, 12).At(0, 1.25f, 0).Sphere(0.42f, 12)
        .Paint(Color.Hex(0x3FA9FF)).At(0, 0.98f, 0).Torus(0.34f, 0.09f, 10)
        .Paint(Color.Hex(0xFF8A1F)).At(0, 1.24f, -0.36f).Turned(-90, -20, 0).Cone(0.08f, 0.35f, 0, 6)
        .Paint(Color.Hex(0x23305A)).At(0, 1.56f, 0).Cone(0.42f, 0.06f, 0.42f, 10).Cone(0.26f, 0.45f, 0.29f, 10)
        .Mirrored(side => side.At(0.15f, 1.38f, -0.36f).Sphere(0.05f, 5))
        .Build();

    public static Mesh StreetLamp() => new MeshBuilder()
        .Paint(Color.Hex(0x3B4278)).Cone(0.18f, 0.5f, 0.1f, 8).Cone(0.08f, 2.9f, 0.06f, 6)
        .At(0, 3.3f, 0).Cone(0.42f, 0.25f, 0.05f, 8)
        .Paint(Lamplight, glow: 1).At(0, 3.1f, 0).Sphere(0.32f, 10)
        .Build();

    public static Mesh Bollard() => new MeshBuilder()
        .Paint(Color.Hex(0x3B4278)).Cone(0.1f, 0.28f, 0.08f, 6)
        .Paint(Lamplight, glow: 1).At(0, 0.33f, 0).Sphere(0.11f, 6)
        .Build();

    public static Mesh Lollipop(Color candy)
    {
        // The spiral makes 25 steps of 32 degrees, about 2.2 turns, and widens from 0.06 to 0.66,
        // inside the candy's 0.85. At z -0.13 with a radius of 0.07 it stands out from the candy's
        // face at -0.15.
        var swirl = Enumerable.Range(0, 26).Select(i => new Vector3(Outline.Direction(i * 32) * (0.06f + i * 0.024f), -0.13f));
        return new MeshBuilder()
            .Paint(Color.White).Cone(0.08f, 2, 0.08f, 6)
            .At(0, 2.4f, 0).Tube([.. swirl], 0.07f, 4)
            .Paint(candy).Turned(90, 0, 0).Cylinder(0.85f, 0.3f, 0.13f)
            .Build();
    }

    public static Mesh Gumdrop(Color candy) => new MeshBuilder().Paint(candy).Scaled(1, 1.4f, 1).Dome(0.24f, 8).Build();
}

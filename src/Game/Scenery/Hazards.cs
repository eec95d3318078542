/*
 * Models the saw, the spikes, the TNT and the striped block, with their faces towards negative z.
 * StripedBlock also serves as the base of Spikes and as the free edge of the door leaf in Gates.
 * AddStripes fills the stripes of a single face, and Inking makes a slightly larger dark sheet
 * that is placed behind the front, where its border shows. Paint stays in force from call to call,
 * so the order of the chained calls matters.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Scenery;

/// <summary>The meshes of what must not be touched.</summary>
internal static class Hazards
{
    public const float Depth = 2.6f;
    private const float StripeWidth = 0.6f;
    private const float Rim = 0.12f;
    private const float InkWidth = 0.09f;

    private static readonly Color Steel = Color.Hex(0xDCE3F2);
    private static readonly Color DarkRed = Color.Hex(0xC22B30);

    public static Mesh Tnt()
    {
        var builder = new MeshBuilder().Shade(DarkRed, Theme.Red, -0.8f, 0, glow: 0.2f);
        for (var stick = 0; stick < 9; stick++)
        {
            // Stick 5 is in column 2 of row 1 and stands at x 0.53, z 0. The step is less than the
            // diameter of 0.58, so no gaps open between sticks.
            builder.At((stick % 3 - 1) * 0.53f, 0, (stick / 3 - 1) * 0.53f).Cylinder(0.29f, 1.6f, 0.08f, 10);
        }

        return builder
            .At(0, 0, -0.5f).Add(Inking(new Vector2(1.66f, 1.6f)))
            .Paint(Color.White, glow: 0.5f).At(Vector3.Zero).Box(1.7f, 0.74f, 1.7f, 0.1f, 2)
            .At(0, 0, -0.86f).Text("TNT", 0.42f, Theme.Ink)
            .Paint(Theme.Ink).At(0, 0.8f, 0)
            .Tube([Vector3.Zero, new(0.03f, 0.25f, 0), new(0.18f, 0.42f, 0), new(0.36f, 0.46f, 0)], 0.05f, 6)
            .Paint(Theme.Gold, glow: 1).At(0.44f, 1.28f, -0.06f).Fill(Outline.Star(6, 0.26f, 0.11f))
            .Build();
    }

    public static Mesh StripedBlock(Vector2 size)
    {
        var builder = new MeshBuilder().Paint(Theme.Red, glow: 0.2f)
            .Box(new Vector3(size, Depth), Rim).Paint(Color.White, glow: 0.4f);
        // Stripes keep off the rim, so both sides of size must be more than 0.24 for a face to be
        // left.
        var front = size - new Vector2(2 * Rim);
        var flat = Depth - 2 * Rim;
        AddStripes(builder.At(0, 0, -Depth / 2 - 0.01f), front);
        AddStripes(builder.At(0, size.Y / 2 + 0.01f, 0).Turned(90, 0, 0), front with { Y = flat });
        builder.Mirrored(side => AddStripes(side.At(size.X / 2 + 0.01f, 0, 0).Turned(0, -90, 0), front with { X = flat }));
        return builder.At(0, 0, Rim - Depth / 2).Add(Inking(size)).Build();
    }

    public static Mesh Saw(float radius)
    {
        var teeth = (int)(8 + 3 * radius);
        var tooth = 360f / teeth;
        var blade = Enumerable.Range(0, teeth).SelectMany(Tooth).ToArray();
        var builder = new MeshBuilder().Paint(Steel, glow: 0.7f).Extrude(blade, 0.3f);
        builder.Paint(Theme.Ink).Extrude(blade.Inset(-0.05f), 0.2f);
        builder.Paint(Theme.Red, glow: 0.2f).Turned(90, 0, 0).Cylinder(radius * 0.66f, 0.6f, 0.1f, 24);
        builder.Paint(Theme.Ink).Cylinder(radius * 0.16f, 0.8f, 0.06f).Paint(Color.White, glow: 0.4f);
        for (var angle = 0; angle < 360; angle += 60)
        {
            var rim = Enumerable.Range(0, 3).Select(step => Outline.Direction(angle + step * 14) * (radius * 0.66f - 0.12f));
            builder.At(0, 0, -0.31f).Fill([Outline.Direction(angle - 50) * radius * 0.14f, .. rim]);
        }

        return builder.Build();

        // The notch follows its tip after 0.8 of the step, which gives a tooth one long flank and
        // one steep one. A radius of 2 makes 14 teeth, about 25.7 degrees apart.
        Vector2[] Tooth(int i) =>
            [Outline.Direction(i * tooth) * (radius * 1.08f), Outline.Direction((i + 0.8f) * tooth) * (radius - 0.3f)];
    }

    public static Mesh Spikes(float width)
    {
        var builder = new MeshBuilder().At(0, 0.12f, 0).Add(StripedBlock(new Vector2(width, 0.3f)));
        // Each column holds three spikes. A width of 3 gives 4 columns, the first at x -1.125, and
        // a narrow bed still gets one.
        var count = Math.Max(1, (int)(width / 0.7f));
        builder.Shade(DarkRed, Theme.Red, 0, 0.5f);
        for (var i = 0; i < count * 3; i++)
        {
            builder.At(((i / 3 + 0.5f) / count - 0.5f) * width, 0.25f, (i % 3 - 1) * 0.85f).Cone(0.32f, 0.9f, 0, 8);
        }

        return builder.Build();
    }

    // A dark edge, which sets a hazard off from any sky or hill behind it.
    private static Mesh Inking(Vector2 size) => new MeshBuilder().Paint(Theme.Ink, glow: 1)
        .Fill(Outline.Rectangle(size.X + 2 * InkWidth, size.Y + 2 * InkWidth).Rounded(Rim + InkWidth))
        .Build();

    private static void AddStripes(MeshBuilder builder, Vector2 size)
    {
        var face = Outline.Rectangle(size.X, size.Y);
        var across = Outline.Direction(-45);
        // Stripes repeat every 1.2, so half the diagonal divided by that, plus one for the lost
        // fraction, reaches the corners. A face of 3 by 4 gives 3; stripes beyond the face are
        // clipped away.
        var reach = (int)(size.Length() / StripeWidth / 4) + 1;
        for (var i = -reach; i <= reach; i++)
        {
            // Stripe 0 runs from -0.3 to 0.3 across the middle, stripe 1 from 0.9 to 1.5. The
            // first clip cuts at the start, the second at the end.
            var start = (2 * i - 0.5f) * StripeWidth;
            builder.Fill(Polygon.Clip(Polygon.Clip(face, -across, -start), across, start + StripeWidth));
        }
    }
}

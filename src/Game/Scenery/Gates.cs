/*
 * Models doors, the finish arch and drawing zones, with one chain of MeshBuilder calls for each
 * mesh. ElementModels puts the results into nodes. The road runs along x and the viewer looks from
 * negative z, so text and flat faces get a slightly smaller z than the solid behind them. A door's
 * frame and leaf are separate meshes that fit together only because both are worked out from
 * HingeZ and DoorHeight.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Scenery;

/// <summary>The meshes of what the car drives through or onto: doors, the finish and drawing zones.</summary>
public static class Gates
{
    /// <summary>How far behind the middle of the road a door's hinge stands.</summary>
    public const float HingeZ = 2;

    /// <summary>
    /// At 3.2 the beam of the frame starts at 3.14 and the leaf ends at 3.125, so the leaf turns
    /// under it with 0.015 to spare.
    /// </summary>
    public const float DoorHeight = 3.2f;

    private const float ArchHeight = 4.6f;
    private const float Square = 0.52f;

    // Markings lie above the road's own paint.
    private const float Lift = 0.05f;

    private static readonly Color Wood = Color.Hex(0xD99A52);


    // The frame has no near post, which would hide the leaf from a camera that sees the door edge-on.
    internal static Mesh DoorFrame() => new MeshBuilder()
        .Paint(Color.White).At(0, 0, HingeZ + 0.3f).Cone(0.42f, DoorHeight, 0.42f)
        .Paint(Theme.Blue).At(0, 0.3f, HingeZ + 0.3f).Cylinder(0.6f, 0.6f, 0.14f)
        .At(0, DoorHeight + 0.12f, 0.3f).Box(0.8f, 0.36f, 2 * HingeZ + 0.7f, 0.16f)
        .Paint(Theme.Red, glow: 0.6f).At(0, DoorHeight + 0.42f, 0.4f - HingeZ).Capsule(0.24f, 0.7f)
        .Build();

    /// <summary>
    /// The hinge is the origin and the leaf reaches from it towards negative z, so a yaw swings all
    /// of it. Five planks of 0.68 cover 0 to -3.4, the rails centre on -1.7, and the striped edge
    /// closes the end at about -4.
    /// </summary>
    internal static Mesh DoorLeaf()
    {
        const int planks = 5;
        const float plank = (2 * HingeZ - 0.6f) / planks;
        const float height = DoorHeight - 0.15f;
        return new MeshBuilder().At(0, DoorHeight / 2, 0).Group(leaf =>
        {
            for (var i = 0; i < planks; i++)
                leaf.Paint(Wood.Lighter(i % 2 * 0.14f)).At(0, 0, -(i + 0.5f) * plank).Box(0.4f, height, plank, 0.08f, 1);

            leaf.Paint(Theme.Blue)
                .At(0, -0.9f, 0.3f - HingeZ).Box(0.52f, 0.3f, planks * plank, 0.06f, 1)
                .At(0, 0.9f, 0.3f - HingeZ).Box(0.52f, 0.3f, planks * plank, 0.06f, 1)
                .At(0, 0, 0.3f - 2 * HingeZ).Scaled(1, 1, 0.25f).Add(Hazards.StripedBlock(new Vector2(0.9f, height)));
        }).Build();
    }

    // The arch stands askew, so that its banner can be read from the side.
    internal static Mesh FinishArch()
    {
        const float halfSpan = 3;
        var builder = new MeshBuilder().At(0, Lift, 0).Turned(90, 0, 0).Group(line => Chequer(line, 4, 6));
        // The hem's 16 squares, scaled by 0.68, are 5.66 wide and fit between posts 6 apart; its
        // top at 3.85 meets the banner's lower edge.
        return builder.At(Vector3.Zero).Turned(0, 46, 0).Group(arch => arch
            .Mirrored(side => side
                .Paint(Color.White).At(halfSpan, 0, 0).Cone(0.2f, ArchHeight + 0.9f, 0.2f)
                .Paint(Theme.Blue).At(halfSpan, 0.35f, 0).Cylinder(0.42f, 0.7f, 0.14f)
                .Paint(Theme.Gold).At(halfSpan, ArchHeight + 1.1f, 0).Sphere(0.36f, 12))
            .Paint(Theme.Blue, glow: 0.4f).At(0, ArchHeight, 0).Box(2 * halfSpan, 1.5f, 0.3f, 0.14f)
            .At(0, ArchHeight, -0.17f).Scaled(1.2f, 1, 1).Text("FINISH", 0.8f, Color.White)
            .At(0, ArchHeight - 1.1f, 0).Scaled(0.68f).Group(hem => Chequer(hem, 16, 2))).Build();
    }

    internal static Mesh ZoneMarking(float length)
    {
        const float width = 2 * Roadway.HalfWidth;
        var builder = new MeshBuilder().Paint(Color.White);
        // A length of 5 gives 4 arrows, centred on -1.5, -0.5, 0.5 and 1.5. Dividing by 1.1 leaves
        // a margin at the ends, and a very short zone still gets one.
        var arrows = Math.Max(1, (int)(length / 1.1f));
        for (var i = 0; i < arrows; i++)
        {
            builder.At(i - (arrows - 1) / 2f, Lift + 0.02f, 0).Turned(90, 0, 0)
                .Fill([new(-0.5f, -1.1f), new(-0.1f, -1.1f), new(0.5f, 0), new(-0.1f, 1.1f), new(-0.5f, 1.1f), new(0.1f, 0)]);
        }

        return builder
            .Paint(Theme.Blue).At(0, Lift + 0.01f, 0).Turned(90, 0, 0)
            .Fill(Outline.Rectangle(length - 0.24f, width - 0.1f).Rounded(0.3f))
            .Paint(Color.White).At(0, Lift, 0).Turned(90, 0, 0).Fill(Outline.Rectangle(length, width + 0.3f).Rounded(0.4f))
            .Build();
    }

    /// <summary>
    /// The pencil's tip is filled with the body's offset of 0.08 still in force, so a change to
    /// that offset moves both.
    /// </summary>
    internal static Mesh ZoneSign(float length) => new MeshBuilder()
        .At(length / 2 - 0.5f, 0, Roadway.HalfWidth + 0.35f)
        .Group(sign => sign
            .Paint(Color.White, glow: 0.4f).Cone(0.08f, 2.4f, 0.08f, 6)
            .At(0, 2.9f, 0).Turned(90, 0, 0).Cylinder(0.72f, 0.2f, 0.06f, 24)
            .Paint(Theme.Blue, glow: 0.6f).At(0, 2.9f, -0.11f).Fill(Outline.Circle(0.6f))
            .At(0, 2.9f, -0.13f).Turned(0, 0, 45).Group(pencil => pencil
                .Paint(Theme.Gold, glow: 1).At(0.08f, 0, 0).Fill(Outline.Rectangle(0.46f, 0.26f))
                .Paint(Color.White, glow: 1).Fill([new(-0.56f, 0), new(-0.26f, -0.13f), new(-0.26f, 0.13f)])
                .At(0.41f, 0, 0).Fill(Outline.Rectangle(0.12f, 0.26f))))
        .Build();

    /// <summary>
    /// Centres the squares on the current origin. With 4 columns, i = 5 is column 1 of row 1, and
    /// the even sum makes it white. It sets positions itself, so callers wrap it in a Group to keep
    /// their own placement in effect.
    /// </summary>
    private static void Chequer(MeshBuilder builder, int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            builder.Paint((column + row) % 2 == 0 ? Color.White : Theme.Ink, glow: 0.4f)
                .At((column - (columns - 1) / 2f) * Square, (row - (rows - 1) / 2f) * Square, 0)
                .Fill(Outline.Rectangle(Square, Square));
        }
    }
}

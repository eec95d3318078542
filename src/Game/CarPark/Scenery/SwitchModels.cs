/*
 * Builds the parts of levers, buttons and barriers, and the cables between them. Moving parts are
 * nodes apart from their bases, so a caller can swing an arm or pole, or press a cap, without
 * touching the rest. Plate gives both switch bases the same round foot and returns an open
 * builder, to which LeverBase adds a housing before Solid closes it. Up is −z, so negative heights
 * stand above a part's origin.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>
/// The looks of levers, buttons and barriers. A dotted cable in their common colour leads from a switch to what it works.
/// </summary>
internal static class SwitchModels
{
    /// <summary>
    /// Pole builds its mesh at z 0 and does not apply this height itself.
    /// </summary>
    public const float PoleDepth = -0.7f;
    public const float ButtonTravel = 0.24f;

    private const float PoleStripe = 0.5f;
    private const float CableStep = 0.42f;

    // How the lever leans before it is thrown through twice this.
    private const float LeverRest = -35;

    private static readonly Color Steel = Color.Hex(0xE4EAF5);

    public static Node Post(Color accent) => new MeshBuilder()
        .Paint(accent, glow: 0.3f).At(0, 0, -0.5f).Box(0.9f, 0.9f, 1.24f, 0.2f)
        .Paint(Color.White, glow: 0.8f).At(0, 0, -1.1f).Sphere(0.22f, 10)
        .Solid(Material.Glossy);

    /// <summary>Runs from its hinge along +y.</summary>
    public static Node Pole(float length)
    {
        var builder = new MeshBuilder();
        // The count is odd and at least 1, so both end stripes are ink. A length of 3 gives 6,
        // then 7 stripes of about 0.43, which fill it exactly.
        var stripes = (int)(length / PoleStripe) | 1;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            builder.Paint(stripe % 2 == 0 ? Theme.Ink : Theme.Gold, glow: 0.3f)
                .At(0, (stripe + 0.5f) * length / stripes, 0).Cylinder(0.17f, length / stripes, segments: 10);
        }

        return builder.Paint(Theme.Red, glow: 0.5f).At(0, length, 0).Sphere(0.23f, 10).Solid();
    }

    public static Node LeverBase(Color accent) => Plate(Color.White, accent)
        .Paint(Theme.Ink, glow: 0.3f).At(0, -0.3f, -0.25f).Box(0.95f, 0.42f, 0.6f, 0.16f)
        .Solid();

    /// <summary>Swings about z, from right to left.</summary>
    public static Node LeverArm()
    {
        // The knob rests at 90 − 35 = 55 degrees; a throw of 70 takes it to 125, its mirror image.
        var knob = (Outline.Direction(90 + LeverRest) * 0.95f).WithZ(-0.5f);
        var arm = new MeshBuilder()
            .Paint(Color.White, glow: 0.6f).Tube([Vector3.Zero, knob], 0.11f)
            .Paint(Theme.Red, glow: 0.4f).At(knob).Sphere(0.32f, 14)
            .Solid(Material.Glossy);
        // The pivot shares its y of −0.3 with the housing in LeverBase, so move the two together.
        arm.LocalPosition = new Vector3(0, -0.3f, -0.45f);
        return arm;
    }

    /// <summary>
    /// This rim is steel, unlike the lever's, which is white round an accent face.
    /// </summary>
    public static Node ButtonBase() => Plate(Steel, Color.White).Solid();

    /// <summary>Carries an arrow that points down.</summary>
    public static Node ButtonCap(Color accent) => new MeshBuilder()
        .Paint(accent, glow: 0.3f).Standing(Vector2.Zero, -0.12f).Cylinder(0.52f, 0.44f, 0.12f, 20)
        .Paint(Color.White, glow: 1).At(0, 0, -0.36f)
        .Fill([new(0, -0.32f), new(0.3f, 0.02f), new(-0.3f, 0.02f)]).At(0, 0.14f, -0.36f).Fill(Outline.Rectangle(0.22f, 0.28f))
        .Solid(Material.Glossy);

    public static Node Cable(Vector2 from, Vector2 to, Color accent)
    {
        var builder = new MeshBuilder().Paint(accent);
        // Dots start 1.1 from the switch and stop 0.5 short of the target. A distance of 3 gives
        // four, at 1.1, 1.52, 1.94 and 2.36; at 1.6 or less there are none, so a zero vector is
        // never normalized.
        for (var along = 1.1f; along < Vector2.Distance(from, to) - 0.5f; along += CableStep)
            builder.At((from + (to - from).Normalized() * along).WithZ(BoardLayout.Face - 0.03f)).Fill(Outline.Circle(0.11f, 10));
        return new MeshRenderer(builder.Build(), Material.Flat);
    }

    /// <summary>
    /// The face keeps the rim's placement and is 0.04 taller, so it stands 0.02 proud of it.
    /// </summary>
    private static MeshBuilder Plate(Color rim, Color face) => new MeshBuilder()
        .Paint(rim, glow: 0.5f).Standing(Vector2.Zero, BoardLayout.Asphalt).Cylinder(0.84f, 0.14f, 0.05f, 24)
        .Paint(face, glow: 0.7f).Cylinder(0.7f, 0.18f, 0.03f, 24);
}

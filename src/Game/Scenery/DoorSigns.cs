using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// The meshes that explain a locked door: a key on its switch, a padlock on the door, and a trail from one to the other.
/// They are blue and white, because a gold key is a reward and opens nothing.
/// </summary>
internal static class DoorSigns
{
    private const float Radius = 1.1f;
    private const float DotSpacing = 0.62f;
    private const float TrailBow = 1.2f;

    private static readonly Color Blue = Color.Hex(0x1F6FE8);

    public static Mesh Key() => Badge().Turned(0, 0, 35).Group(key => key
        .At(-0.38f, 0, 0).Halo(0.14f, 0.36f, Color.White, Color.White)
        .At(0.33f, 0, 0).Fill(Outline.Rectangle(0.84f, 0.2f))
        .At(0.66f, -0.18f, 0).Fill(Outline.Rectangle(0.18f, 0.3f))
        .At(0.36f, -0.15f, 0).Fill(Outline.Rectangle(0.16f, 0.24f))).Build();

    public static Mesh Padlock() => Badge().Group(padlock => padlock
        .At(0, 0.24f, 0).Halo(0.22f, 0.39f, Color.White, Color.White)
        .At(0, -0.2f, 0).Fill(Outline.Rectangle(1.04f, 0.76f).Rounded(0.16f))
        .Paint(Blue, glow: 1).At(0, -0.2f, -0.02f).Fill(Outline.Rectangle(0.18f, 0.38f).Rounded(0.09f))).Build();

    /// <summary>Dots from the origin to another sign, a little behind the coins.</summary>
    public static Mesh Trail(Vector2 to)
    {
        var builder = new MeshBuilder();
        var length = to.Length();
        for (var reach = Radius + DotSpacing / 2; reach < length - Radius; reach += DotSpacing)
        {
            var t = reach / length;
            var place = to * t + Vector2.UnitY * 4 * TrailBow * t * (1 - t);
            builder.Paint(Color.White, glow: 1).At(place.WithZ(0.6f)).Fill(Outline.Circle(0.2f, 10))
                .Paint(Blue, glow: 1).At(place.WithZ(0.55f)).Fill(Outline.Circle(0.14f, 10));
        }

        return builder.Build();
    }

    // Leaves the builder on the badge's face, with white paint.
    private static MeshBuilder Badge() => new MeshBuilder()
        .Paint(Color.White, glow: 0.5f).Turned(90, 0, 0).Cylinder(Radius, 0.3f, 0.1f, 28)
        .Paint(Blue, glow: 0.8f).At(0, 0, -0.16f).Fill(Outline.Circle(Radius - 0.14f, 28))
        .Paint(Color.White, glow: 1).At(0, 0, -0.19f);
}

using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The car-park car, in two parts: the green body that takes a hue shift, and the trim that keeps its colours.</summary>
internal static class ParkCarModel
{
    private const float Scale = 1.3f;

    private static readonly Color Green = Color.Hex(0x28F528);
    private static readonly Color Glass = Color.Hex(0x2B3F7A);
    private static readonly Color Chrome = Color.Hex(0xE4EAF5);

    // Seen from above, a car is told by its colour: the paint covers most of it, and the glass only says which way it faces.
    private static readonly Mesh BodyMesh = OnTheRoad(car => car
        .Shade(Green.Darker(0.25f), Green, -0.25f, 0.15f, glow: 0.3f).At(0, 0.44f, 0).Box(1.04f, 0.54f, 1.76f, 0.26f, 4)
        .Paint(Green.Lighter(0.06f), glow: 0.45f).At(0, 0.93f, -0.16f).Box(0.8f, 0.18f, 0.62f, 0.09f)
        .Paint(Green, glow: 0.3f).Mirrored(side => side.At(0.55f, 0.68f, 0.28f).Box(0.18f, 0.1f, 0.11f, 0.04f, 2)));

    private static readonly Mesh TrimMesh = OnTheRoad(car => car
        .Paint(Glass, glow: 0.3f).At(0, 0.68f, -0.02f).Box(0.84f, 0.52f, 1.06f, 0.25f, 4)
        .Paint(Chrome, glow: 0.4f)
        .At(0, 0.3f, 0.84f).Box(0.86f, 0.14f, 0.16f, 0.07f, 2)
        .At(0, 0.3f, -0.84f).Box(0.86f, 0.14f, 0.16f, 0.07f, 2)
        .Mirrored(side => side
            .Paint(Theme.Ink.Darker(0.3f))
            .At(0.47f, 0.22f, 0.5f).Turned(0, 0, 90).Cylinder(0.22f, 0.24f, 0.07f, 12)
            .At(0.47f, 0.22f, -0.5f).Turned(0, 0, 90).Cylinder(0.22f, 0.24f, 0.07f, 12)
            .Paint(Color.White, glow: 1).At(0.3f, 0.6f, 0.72f).Sphere(0.13f, 10)
            .Paint(Theme.Red, glow: 0.7f).At(0.3f, 0.56f, -0.78f).Sphere(0.1f, 8)));

    public static MeshRenderer Body() => Upright.Solid(BodyMesh, Material.Glossy);

    public static MeshRenderer Trim() => Upright.Solid(TrimMesh, Material.Glossy);

    private static Mesh OnTheRoad(Action<MeshBuilder> build) =>
        new MeshBuilder().Standing(Vector2.Zero, BoardLayout.Asphalt).Scaled(Scale).Group(build).Build();
}

using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The car-park car, in two parts: the green body that takes a hue shift, and the trim that keeps its colours.</summary>
internal static class ParkCarModel
{
    private const float Scale = 1.1f;

    private static readonly Color Green = Color.Hex(0x30FA30);
    private static readonly Color Glass = Color.Hex(0x2B3F7A);
    private static readonly Color Chrome = Color.Hex(0xE4EAF5);

    private static readonly Mesh BodyMesh = OnTheRoad(car => car
        .Shade(Green.Darker(0.22f), Green, -0.25f, 0.15f, glow: 0.25f).At(0, 0.42f, 0).Box(1.04f, 0.52f, 1.8f, 0.25f, 4)
        .Paint(Green, glow: 0.3f).At(0, 0.98f, -0.17f).Box(0.8f, 0.12f, 0.62f, 0.06f)
        .Mirrored(side => side.At(0.56f, 0.68f, 0.3f).Box(0.18f, 0.1f, 0.1f, 0.04f, 2)));

    private static readonly Mesh TrimMesh = OnTheRoad(car => car
        .Paint(Glass).At(0, 0.7f, -0.12f).Box(0.88f, 0.56f, 1.1f, 0.26f, 4)
        .Paint(Color.White, glow: 0.5f).At(0, 1.04f, -0.17f).Box(0.2f, 0.02f, 0.56f, 0.01f, 1)
        .At(0, 0.68f, 0.56f).Box(0.2f, 0.02f, 0.3f, 0.01f, 1)
        .Paint(Chrome).At(0, 0.26f, 0.87f).Box(0.9f, 0.14f, 0.18f, 0.07f, 2).At(0, 0.26f, -0.87f)
        .Box(0.9f, 0.14f, 0.18f, 0.07f, 2)
        .Mirrored(side => side
            .Paint(Theme.Ink.Darker(0.3f))
            .At(0.48f, 0.22f, 0.52f).Turned(0, 0, 90).Cylinder(0.22f, 0.24f, 0.07f, 12)
            .At(0.48f, 0.22f, -0.52f).Turned(0, 0, 90).Cylinder(0.22f, 0.24f, 0.07f, 12)
            .Paint(Color.Hex(0xFFFBE0), glow: 0.9f).At(0.31f, 0.57f, 0.75f).Sphere(0.13f, 10)
            .Paint(Theme.Red, glow: 0.7f).At(0.31f, 0.53f, -0.8f).Sphere(0.1f, 8)));

    public static MeshRenderer Body() => Upright.Solid(BodyMesh, Material.Glossy);

    public static MeshRenderer Trim() => Upright.Solid(TrimMesh, Material.Glossy);

    private static Mesh OnTheRoad(Action<MeshBuilder> build) =>
        new MeshBuilder().Standing(Vector2.Zero, BoardLayout.Asphalt).Scaled(Scale).Group(build).Build();
}

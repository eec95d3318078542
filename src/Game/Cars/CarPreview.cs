/*
 * Stands a whole car on a soft ground shadow, scales it from world units to canvas pixels and lets
 * it sway gently. The shadow hangs on the car and so turns with it, while the stand holds the tilt
 * and scale.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Cars;

/// <summary>
/// A car that shows itself off inside the UI: about 640 canvas pixels wide and 480 high, centred on its origin.
/// </summary>
internal static class CarPreview
{
    private const float PixelsPerUnit = 180;
    private const float Yaw = 122;
    private const float Sway = 20;

    private static readonly Color Shadow = Color.Hex(0x23305A, 0.4f);

    private static readonly Mesh ShadowMesh = new MeshBuilder()
        .Turned(90, 0, 0).Scaled(0.68f, 1, 1).Halo(0, 1.3f, Shadow, Shadow).Halo(1.3f, 2.1f, Shadow, Shadow.WithAlpha(0))
        .Build();

    public static Node Build(CarDesign design)
    {
        var car = CarModel.Whole(design).Add(new MeshRenderer(ShadowMesh, Material.Translucent));
        car.LocalRotation = Rotation.Euler(0, Yaw, 0);
        // Swings between 102 and 142 degrees, once in about 6.3 seconds, starting from the yaw set
        // above.
        car.Attach(new Animator(seconds => car.LocalRotation = Rotation.Euler(0, Yaw + Sway * MathF.Sin(seconds), 0)));

        var stand = new Node("Stand")
        {
            LocalPosition = new Vector3(0, -0.85f * PixelsPerUnit, 0),
            LocalRotation = Rotation.Euler(-14, 0, 0),
            LocalScale = new Vector3(PixelsPerUnit),
        };
        // The outer node keeps a scale of 1 for callers to animate. CarStage overwrites the scale
        // of what it shows, which would wipe out PixelsPerUnit on the stand itself.
        return new Node().Add(stand.Add(car));
    }
}

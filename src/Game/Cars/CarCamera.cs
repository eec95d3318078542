using Lumeric.Engine.Rendering;
using Lumeric.Game.MainMode.Scenery;

namespace Lumeric.Game.Cars;

/// <summary>
/// Frames the car: a portrait until it sets off, the road ahead while it drives, and the whole jump at a drawing zone. Every
/// screen shape sees the same width.
/// </summary>
public sealed class CarCamera : CameraRig
{
    // Half the width of the view at a distance of 1.
    private const float Spread = 0.27f;
    private const float BlendRate = 3.2f;
    private const float SetOffDistance = 0.6f;

    // How far the head may get from where its flight began before the wide view follows it.
    private static readonly Vector3 FlightRoomBehind = new(0, -5, 0);
    private static readonly Vector3 FlightRoomAhead = new(14, 9, 0);

    private static readonly Shot Portrait = new(8, new Vector3(-0.3f, 1.1f, 0), new Vector3(13, -22, 0));
    private static readonly Shot Driving = new(14.5f, new Vector3(4.4f, 2.6f, 0), new Vector3(14, -8, 0));
    private static readonly Shot Wide = new(26, new Vector3(8.6f, -0.4f, 0), new Vector3(14, 0, 0));

    private Shot shot = Portrait;
    private float? startX;
    private bool hasSetOff;
    private Vector3? zone;

    /// <summary>Shows the hazard and the landing, and holds still so that the stretched car is seen whole.</summary>
    public bool IsWide
    {
        get => zone is not null;
        set => zone = value ? zone ?? Follow!.Position : null;
    }

    protected override Vector3 Target
    {
        get
        {
            var head = Follow!.Position;
            var target = zone is { } start ? head - Vector3.Clamp(head - start, FlightRoomBehind, FlightRoomAhead) : head;

            // A car that falls is watched from above the water.
            return target with { Y = MathF.Max(target.Y, World.SeaLevel + 4.5f) };
        }
    }

    public static CarCamera Create(Node head) => new() { Follow = head, Damping = new Vector3(0.2f, 0.4f, 0.2f) };

    protected override void OnLateUpdate()
    {
        startX ??= Follow!.Position.X;
        hasSetOff |= Follow!.Position.X - startX > SetOffDistance;
        shot = shot.Toward(IsWide ? Wide : hasSetOff ? Driving : Portrait, 1 - MathF.Exp(-BlendRate * Time.DeltaTime));
        (Offset, Angles, Distance) = (shot.Offset, shot.Angles, shot.Width / 2 / Spread);
        if (Camera.Main is { } camera) camera.FieldOfView = 2 * MathF.Atan(Spread / Camera.Aspect) * Scalar.RadiansToDegrees;
        base.OnLateUpdate();
    }

    private readonly record struct Shot(float Width, Vector3 Offset, Vector3 Angles)
    {
        public Shot Toward(Shot other, float t) =>
            new(float.Lerp(Width, other.Width, t), Vector3.Lerp(Offset, other.Offset, t), Vector3.Lerp(Angles, other.Angles, t));
    }
}

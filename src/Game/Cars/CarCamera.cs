using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Splines;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.Cars;

/// <summary>
/// Frames the car: a portrait until it sets off, the road ahead while it drives, the whole jump at a drawing zone, and the
/// stretched body in flight. Every screen shape sees the same width.
/// </summary>
public sealed class CarCamera : CameraRig
{
    // Half the width of the view at a distance of 1.
    private const float Spread = 0.27f;
    private const float BlendRate = 3.2f;
    private const float SetOffDistance = 0.6f;
    private const float FlightMargin = 2.8f;
    private const float LookAheadSeconds = 0.45f;

    // A car that falls is watched from above the water.
    private const float LowestTarget = World.SeaLevel + 3;

    private static readonly Vector3 FlightOffset = new(0.6f, 2.2f, 0);
    private static readonly Shot Portrait = new(8, new Vector3(0.3f, 0.7f, 0), new Vector3(13, -22, 0));
    private static readonly Shot Driving = new(14.5f, new Vector3(1.6f, 2.6f, 0), new Vector3(14, -8, 0));

    // Lower than the others, so that hazards stand against the far haze and their heights can be judged.
    private static readonly Shot Wide = new(25, new Vector3(9.3f, -1.6f, 0), new Vector3(10, 0, 0));

    private Shot shot;
    private float speed;
    private float? lastX;
    private Vector3? start;
    private bool hasSetOff;
    private bool hasFlown;

    /// <summary>The tail's place on the curve that the body follows. Without one, flights are not framed.</summary>
    public SplinePositioner? Tail { get; init; }

    /// <summary>Shows the hazard and the landing until the car takes off.</summary>
    public bool IsWide
    {
        get;
        set => (field, hasFlown) = (value, false);
    }

    // The camera rests on the tail, which stands still while the head flies out and then carries the view along.
    private Vector3 Anchor => Tail?.Node.Position ?? Follow!.Position;

    // A new car drops into a picture that is already looking at the road.
    protected override Vector3 Target => hasSetOff
        ? Anchor with { Y = MathF.Max(Anchor.Y, LowestTarget) }
        : Start - Vector3.UnitY * (CarShape.DropHeight - CarShape.Radius);

    private Vector3 Start => start ??= Anchor;

    // The box round the stretched body and the place that it is heading for.
    private Bounds? Flight
    {
        get
        {
            if (Tail is null || Tail.Spline.Length < CarShape.Length) return null;

            var end = Tail.Spline.Node.TransformPoint(Tail.Spline.Evaluate(1).Position);
            return new Bounds(end, end).Including(Tail.Node.Position).Including(Follow!.Position);
        }
    }

    public static CarCamera Create(Node head, SplinePositioner? tail = null) =>
        new() { Follow = head, Tail = tail, Damping = new Vector3(0.25f, 0.4f, 0.25f) };

    [Inject] private Stage Stage { get; set; } = null!;

    protected override void OnWake() => Show(Portrait);

    protected override void OnLateUpdate()
    {
        var x = Anchor.X;
        if (Time.DeltaTime > 0) speed = (x - (lastX ?? x)) / Time.DeltaTime;
        lastX = x;
        hasSetOff |= x - Start.X > SetOffDistance;
        hasFlown |= Flight is not null;
        Show(shot.Toward(WantedShot(), 1 - MathF.Exp(-BlendRate * Time.DeltaTime)));
        if (Stage.Camera is { } camera) camera.FieldOfView = 2 * MathF.Atan(Spread / Camera.Aspect) * Scalar.RadiansToDegrees;
        base.OnLateUpdate();
    }

    private void Show(Shot next) => (shot, Offset, Angles, Distance) = (next, next.Offset, next.Angles, next.Width / 2 / Spread);

    private Shot WantedShot()
    {
        if (Flight is { } flight)
        {
            var width = MathF.Max(Driving.Width, flight.Size.X + 2 * FlightMargin);
            return Driving with { Width = width, Offset = flight.Center - Anchor + FlightOffset };
        }

        if (IsWide && !hasFlown) return Wide;
        return hasSetOff ? Driving with { Offset = Driving.Offset + Vector3.UnitX * speed * LookAheadSeconds } : Portrait;
    }

    private readonly record struct Shot(float Width, Vector3 Offset, Vector3 Angles)
    {
        public Shot Toward(Shot other, float t) =>
            new(float.Lerp(Width, other.Width, t), Vector3.Lerp(Offset, other.Offset, t), Vector3.Lerp(Angles, other.Angles, t));
    }
}

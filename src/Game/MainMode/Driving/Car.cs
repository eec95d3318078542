using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Splines;
using Lumeric.Game.Cars;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Driving;

/// <summary>
/// The main mode's car: a head and a tail on a spline, with a mesh stretched between them. While it drives, the spline
/// holds only the body's own shape; for a flight the path is added to it.
/// </summary>
public sealed partial class Car : CarComponent
{
    private const float DownwardSpeed = 5;

    // A contact this close to the line along which the head looks is in its way, not under its wheels.
    private const float DeltaYSensor = 0.2f;

    private RigidbodyConstraints defaultConstraints;
    private bool hasHeadTouchedInStep;

    // The move that would take the head out of what it is deepest in.
    private Vector3 headEscape;

    public required Spline Spline { get; init; }
    public required SplinePositioner SplineHead { get; init; }
    public required SplineMesh SplineMiddle { get; init; }
    public required SplinePositioner SplineTail { get; init; }
    public required CarCamera VirtualCamera { get; init; }
    public required Background Background { get; init; }

    public Node Head => SplineHead.Node;

    public Node Tail => SplineTail.Node;

    public List<Collider> Colliders { get; private set; } = [];

    /// <summary>The body's own spline points, from the tail to the head.</summary>
    public Vector3[] DefaultPointsLocal { get; private set; } = [];

    public float DefaultSplineLength { get; private set; }

    /// <summary>Whether the head ran into something when the car last touched anything.</summary>
    public bool IsHeadGrounded { get; private set; }

    /// <summary>Setting it drives the car along the world's x axis and presses it onto the road, also when it is 0.</summary>
    public float Velocity
    {
        get => Rigidbody.Velocity.Length();
        set
        {
            Rigidbody.Velocity = new Vector3(value, -DownwardSpeed, 0);
            SetBoolIsMoving(value > 0);
        }
    }

    public bool FreezePhysics
    {
        get => !Rigidbody.UseGravity;
        set
        {
            Rigidbody.UseGravity = !value;
            Rigidbody.Constraints = value ? RigidbodyConstraints.All : defaultConstraints;
        }
    }

    /// <summary>Lays the spline through two or more world points. Given none, it changes nothing.</summary>
    public void SetPoints(IReadOnlyCollection<Vector3> points)
    {
        if (points.Count > 0) Spline.SetPoints(points);
    }

    public void SetHeadPercent(float percent) => SplineHead.Percent = SplineMiddle.ClipTo = percent;

    public void SetTailPercent(float percent) => SplineTail.Percent = SplineMiddle.ClipFrom = percent;

    /// <summary>The body's own shape, starting where the tail is now.</summary>
    public Vector3[] GetBodyFromTail() =>
        Array.ConvertAll(DefaultPointsLocal, point => Tail.Position + Tail.Rotation.Rotate(point));

    public Bounds CalculateCarBounds() => Bounds.Around(Node.GetComponentsInChildren<Renderer>().Select(part => part.Bounds));

    /// <summary>A flight leaves the root behind, so the body has to be told where its weight has gone.</summary>
    public void ResetPhysics() => Rigidbody.CenterOfMass = Tail.LocalPosition;

    public override void OnCollisionStay(Collision collision)
    {
        base.OnCollisionStay(collision);

        // One step reports each thing touched, and the tail resting on the road must not hide the head hitting a wall.
        foreach (var contact in collision.Contacts)
        {
            if (contact.ThisCollider.Node != Head) continue;

            hasHeadTouchedInStep |= Vector3.Cross(contact.Point - Head.Position, Head.Forward).Length() < DeltaYSensor;
            if (-contact.Separation > headEscape.Length()) headEscape = contact.Normal * -contact.Separation;
        }

        IsHeadGrounded = hasHeadTouchedInStep;
    }

    protected override void OnWake()
    {
        Colliders = Node.GetComponentsInChildren<Collider>();
        DefaultPointsLocal = Array.ConvertAll(Spline.GetPoints(), point => Tail.Rotation.Rotate(point));
        DefaultSplineLength = Spline.Length;
        defaultConstraints = Rigidbody.Constraints;
        ResetPhysics();
    }

    protected override void OnFixedUpdate() => (hasHeadTouchedInStep, headEscape) = (false, Vector3.Zero);
}

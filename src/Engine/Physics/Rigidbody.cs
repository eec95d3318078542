using Jitter2.Dynamics;

namespace Lumeric.Engine.Physics;

/// <summary>
/// Lets the simulation move its node, and reports what the colliders at and below it touch to the node's
/// <see cref="IContactListener"/>. It reports also while it is kinematic or frozen. Code may move the node at any time.
/// </summary>
public sealed class Rigidbody : Component
{
    private Pose current;
    private Pose previous;
    private Pose shown;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its spin that the body loses in each step.</summary>
    public float AngularDamping { get; set; }

    /// <summary>The point that the body turns about, in its node's space.</summary>
    public Vector3 CenterOfMass { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by code alone.</summary>
    public bool IsKinematic { get; set; }

    public RigidbodyConstraints Constraints { get; set; }

    internal List<ConvexCollider> Colliders { get; } = [];

    internal ContactReporter Contacts { get; } = new();

    /// <summary>The solver's stand-in. It is given the body's state before each step and keeps none of its own.</summary>
    internal RigidBody? Solved { get; set; }

    internal bool IsSimulated => IsRunning && !IsKinematic && Constraints != RigidbodyConstraints.All;

    private Pose NodePose => new(Node.LocalPosition, Node.LocalRotation);

    protected override void OnEnable()
    {
        TakeNodePose();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Contacts.Interrupt();
        PhysicsWorld.Current.Remove(this);
    }

    /// <summary>Brings the node from where it was drawn to where the simulation has it, unless code has moved it since.</summary>
    internal void BeginStep()
    {
        if (NodePose != shown) TakeNodePose();
        else Show(current);
        previous = current;
    }

    internal void Load(RigidBody solved)
    {
        solved.AllowedMotion = IsSimulated ? MotionAxes.All & ~(MotionAxes)((int)Constraints >> 1) : MotionAxes.None;
        solved.AffectedByGravity = UseGravity;
        solved.Damping = (0, AngularDamping);
        solved.Position = Node.TransformPoint(CenterOfMass);
        solved.Orientation = Node.Rotation;
        solved.Velocity = Velocity;
        solved.AngularVelocity = AngularVelocity;
    }

    internal void Store(RigidBody solved)
    {
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        if (!IsSimulated) return;

        Node.Rotation = solved.Orientation;
        Node.Position += (Vector3)solved.Position - Node.TransformPoint(CenterOfMass);
        current = shown = NodePose;
    }

    /// <summary>Shows the node part of the way through the last step, so that it moves smoothly at any frame rate.</summary>
    internal void Interpolate(float share)
    {
        if (NodePose != shown || previous == current) return;

        // The node itself may be far from the centre of mass and then swings on an arc; the centre moves straight.
        var arm = CenterOfMass * Node.LocalScale;
        var rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, share);
        Show(new Pose(Vector3.Lerp(previous.Place(arm), current.Place(arm), share) - rotation.Rotate(arm), rotation));
    }

    private void TakeNodePose() => current = previous = shown = NodePose;

    private void Show(Pose pose) => (Node.LocalPosition, Node.LocalRotation) = shown = pose;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Vector3 Place(Vector3 point) => Position + Rotation.Rotate(point);
    }
}

using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Physics;

/// <summary>
/// The game's bodies and colliders. Each step finds what every body touches, reports it, and then moves the bodies. Every
/// body is tested against every collider, which suits a few bodies in a scene and keeps the order of reports repeatable.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;

    private const int LayerCount = 32;

    // Solid things this close count as touching, so that resting on something is reported without a break.
    private const float TouchDistance = 0.02f;

    private readonly List<Rigidbody> bodies = [];
    private readonly List<Rigidbody> reporting = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Meeting> meetings = [];
    private readonly int[] ignoredLayers = new int[LayerCount];
    private readonly ContactSolver solver = new();

    public PhysicsWorld()
    {
        Runtime.Current.Loop.Add(FramePhase.Physics, Step);
        Runtime.Current.Loop.Add(FramePhase.Interpolation, Interpolate);
    }

    public static PhysicsWorld Current => Runtime.Current.System<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.8f, 0);

    /// <summary>Colliders on these two layers will neither stop nor report each other.</summary>
    public void IgnoreLayerCollision(int first, int second)
    {
        ignoredLayers[first] |= 1 << second;
        ignoredLayers[second] |= 1 << first;
    }

    /// <summary>The nearest collider along a ray, triggers included.</summary>
    /// <param name="layerMask">One bit for each layer that the ray can hit.</param>
    public RaycastHit? Raycast(Ray ray, int layerMask = AllLayers)
    {
        RaycastHit? nearest = null;
        foreach (var collider in colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0) continue;

            collider.Place();
            if (collider.Raycast(ray.Origin, ray.Direction, out var distance) && !(nearest?.Distance <= distance))
                nearest = new RaycastHit(collider, ray.At(distance), distance);
        }

        return nearest;
    }

    /// <summary>The colliders, triggers included, that a sphere at this place would touch, in the order in which they were added.</summary>
    /// <param name="layerMask">One bit for each layer that the sphere can touch.</param>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers)
    {
        var probe = new RoundedBox(center, Quaternion.Identity, Vector3.Zero, radius);
        List<Collider> touched = [];
        foreach (var collider in colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0) continue;

            meetings.Clear();
            collider.Place();
            collider.Meet(probe, 0, meetings);
            if (meetings.Exists(meeting => meeting.Separation <= 0)) touched.Add(collider);
        }

        return touched;
    }

    public void Dispose() => solver.Dispose();

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        solver.Forget(body);
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider is ConvexCollider convex) collider.Body?.Colliders.Add(convex);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider is ConvexCollider convex) collider.Body?.Colliders.Remove(convex);
    }

    private void Step()
    {
        if (bodies.Count == 0) return;

        foreach (var body in bodies) body.BeginStep();
        foreach (var collider in colliders) collider.Place();
        foreach (var body in bodies) FindContacts(body);

        // Listeners may add and remove bodies.
        reporting.AddRange(bodies);
        foreach (var body in reporting) Log.Guard(body, static body => body.Contacts.Report(body));
        reporting.Clear();

        solver.Step(bodies, Gravity);
    }

    private void FindContacts(Rigidbody body)
    {
        body.Contacts.BeginStep();
        foreach (var other in colliders)
        {
            if (other.Body == body) continue;

            foreach (var own in body.Colliders)
            {
                if ((ignoredLayers[own.Node.Layer] & (1 << other.Node.Layer)) == 0) FindContacts(body, own, other);
            }
        }
    }

    private void FindContacts(Rigidbody body, ConvexCollider own, Collider other)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        var touchDistance = isTrigger ? 0 : TouchDistance;

        // The solver also hears of whatever the body could reach in this step, and so stops it at the surface.
        var isSolved = !isTrigger && body.IsSimulated;
        var lookAhead = isSolved ? body.Velocity.Length() * Time.FixedDeltaTime : 0;
        meetings.Clear();
        other.Meet(own.Shape, touchDistance + lookAhead, meetings);
        foreach (var (point, normal, separation) in meetings)
        {
            var contact = new ContactPoint(own, point, normal, separation);
            if (isSolved) solver.Add(contact, other);
            if (separation <= touchDistance) body.Contacts.Add(other, isTrigger, contact);
        }
    }

    private void Interpolate()
    {
        var share = Runtime.Current.Loop.FixedStepFraction;
        foreach (var body in bodies) body.Interpolate(share);
    }
}

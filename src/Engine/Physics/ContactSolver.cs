using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumeric.Engine.Physics;

/// <summary>
/// Has Jitter move the bodies under gravity and the contacts found for this step. Its bodies carry no shapes, because
/// colliders move about within their bodies and have materials of their own.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    private const int Iterations = 10;

    private readonly World world = new()
    {
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (Iterations, Iterations),
    };

    private readonly List<(ContactPoint Point, Collider Other)> contacts = [];
    private readonly List<ulong> contactIds = [];

    public void Add(ContactPoint point, Collider other) => contacts.Add((point, other));

    public void Forget(Rigidbody body)
    {
        if (body.Solved is not null) world.Remove(body.Solved);
        body.Solved = null;
    }

    public void Step(List<Rigidbody> bodies, Vector3 gravity)
    {
        foreach (var body in bodies) body.Load(body.Solved ??= CreateBody());
        for (var i = 0; i < contacts.Count; i++) Register(i, contacts[i].Point, contacts[i].Other);
        contacts.Clear();

        world.Gravity = gravity;
        world.Step(Time.FixedDeltaTime, multiThread: false);
        foreach (var body in bodies) body.Store(body.Solved!);
    }

    public void Dispose() => world.Dispose();

    private RigidBody CreateBody()
    {
        var body = world.CreateRigidBody();
        body.SetMassInertia(JSymmetricMatrix.Identity, mass: 1);
        return body;
    }

    private void Register(int index, ContactPoint contact, Collider other)
    {
        // A listener may have switched either of them off since the contact was found.
        if (contact.ThisCollider is not { IsRunning: true, Body: { IsSimulated: true, Solved: { } body } } || !other.IsRunning)
            return;

        while (contactIds.Count <= index) contactIds.Add(World.RequestId());
        var otherBody = other.Body is { IsSimulated: true, Solved: { } moving } ? moving : world.NullBody;
        world.GetOrCreateArbiter(contactIds[index], body.RigidBodyId, otherBody, body, out var arbiter);
        world.RegisterContact(arbiter, contact.Point, contact.Point + contact.Normal * contact.Separation, contact.Normal);
        arbiter.Handle.Data.Friction = contact.ThisCollider.Material.FrictionAgainst(other.Material);
    }
}

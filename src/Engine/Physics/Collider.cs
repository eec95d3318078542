namespace Lumeric.Engine.Physics;

/// <summary>
/// A shape that follows its node. It is part of the nearest <see cref="Rigidbody"/> at or above that node; without one it
/// is scenery, which bodies touch but cannot push.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public Rigidbody? Body { get; private set; }

    protected override void OnEnable()
    {
        Body = Node.GetComponentInParent<Rigidbody>();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    internal override void Relink()
    {
        if (Body == Node.GetComponentInParent<Rigidbody>()) return;

        OnDisable();
        OnEnable();
    }

    /// <summary>Takes the node's present placement; the two queries answer for that placement.</summary>
    internal abstract void Place();

    /// <summary>Adds each place where the probe comes within <paramref name="margin"/> of this collider.</summary>
    internal abstract void Meet(in RoundedBox probe, float margin, List<Meeting> meetings);

    internal abstract bool Raycast(Vector3 origin, Vector3 direction, out float distance);
}

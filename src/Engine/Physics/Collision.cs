namespace Lumeric.Engine.Physics;

/// <summary>One place where a collider of a body touches another collider.</summary>
/// <param name="Point">The world point of the other collider that is closest to this one's centre.</param>
/// <param name="Normal">The world direction that would move this collider out of the other.</param>
/// <param name="Separation">The gap along the normal; negative where the two overlap.</param>
public readonly record struct ContactPoint(Collider ThisCollider, Vector3 Point, Vector3 Normal, float Separation);

/// <summary>Everywhere that one body touches one other collider in a physics step.</summary>
public readonly ref struct Collision(Collider collider, ReadOnlySpan<ContactPoint> contacts)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = collider;

    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;
}

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// A component that hears what the <see cref="Rigidbody"/> on its node touches. A touch enters once, stays in every
/// step including the first, and exits when the two part or either is switched off.
/// </summary>
public interface IContactListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionStay(Collision collision);

    void OnCollisionExit(Collision collision);

    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}

/*
 * Relays physics callbacks as events, so that states can subscribe and unsubscribe without being
 * components themselves. The body and the animators are looked up on first use and then kept.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.Physics;

namespace Lumeric.Game.Cars;

/// <summary>The root of a car of either mode. It passes its body's contacts on to whichever states are listening.</summary>
public abstract class CarComponent : Component, IContactListener
{
    public event Action<Collision>? CollisionEntered;
    public event Action<Collision>? CollisionStayed;
    public event Action<Collision>? CollisionExited;
    public event Action<Collider>? TriggerEntered;
    public event Action<Collider>? TriggerStayed;
    public event Action<Collider>? TriggerExited;

    public Rigidbody Rigidbody => field ??= Node.RequireComponent<Rigidbody>();

    /// <summary>
    /// Searched for once, on the first read, so the car's models need to be in place before
    /// anything reads this or calls SetBoolIsMoving.
    /// </summary>
    public List<Animator> Animators => field ??= Node.GetComponentsInChildren<Animator>();

    public virtual void OnCollisionEnter(Collision collision) => CollisionEntered?.Invoke(collision);

    public virtual void OnCollisionStay(Collision collision) => CollisionStayed?.Invoke(collision);

    public virtual void OnCollisionExit(Collision collision) => CollisionExited?.Invoke(collision);

    public virtual void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public virtual void OnTriggerStay(Collider other) => TriggerStayed?.Invoke(other);

    public virtual void OnTriggerExit(Collider other) => TriggerExited?.Invoke(other);

    /// <summary>
    /// Reaches the wheels because CarModel gives their animators the same flag name; both sides
    /// must keep using CarModel.IsMoving.
    /// </summary>
    public virtual void SetBoolIsMoving(bool isMoving)
    {
        foreach (var animator in Animators) animator.SetBool(CarModel.IsMoving, isMoving);
    }
}

/*
 * Enter hooks this state to its car's collision and trigger events and frees the body for physics;
 * Exit unhooks it, so a car that has left this state no longer reacts to contacts. Both kinds of
 * contact go through TryHitElement first. Only a collision that it does not claim sets the lose
 * state, while an unclaimed trigger is ignored.
 */
using Lumeric.Engine.Physics;
using Lumeric.Game.CarPark.Elements;

namespace Lumeric.Game.CarPark.CarStates;

/// <summary>Driving its path. It works the elements that it touches, and crashes into any other solid thing.</summary>
public sealed class CarParkMovingState(CarPark carPark) : ICarParkState
{
    public void Enter()
    {
        carPark.CollisionEntered += OnCollisionEnter;
        carPark.TriggerEntered += OnTriggerEnter;
        carPark.Rigidbody.IsKinematic = false;
    }

    public void Exit()
    {
        // The body is left non-kinematic here; CarParkReadyState makes it kinematic again.
        carPark.CollisionEntered -= OnCollisionEnter;
        carPark.TriggerEntered -= OnTriggerEnter;
    }

    private void OnTriggerEnter(Collider other) => TryHitElement(other.Node);

    private void OnCollisionEnter(Collision collision)
    {
        if (TryHitElement(collision.Collider.Node)) return;

        carPark.CarParkStateManager.SetState<CarParkLoseState>(carPark);
        // The car that was hit loses too, even one that is waiting or parked and so does not
        // listen for contacts itself.
        if (collision.Collider.Body?.Node.GetComponent<CarPark>() is { } otherCar)
            carPark.CarParkStateManager.SetState<CarParkLoseState>(otherCar);
    }

    private bool TryHitElement(Node other)
    {
        if (other.GetComponent<BaseElement>() is { } element) element.OnElementHit(carPark);
        else if (other.Layer == Layers.Element && other.GetComponent<Levels.BaseElement>() is { } pickup)
            pickup.OnElementHit();
        else return false;

        return true;
    }
}

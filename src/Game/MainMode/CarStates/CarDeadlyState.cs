using Lumeric.Engine.Physics;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Elements;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>What holds whenever the car is in play: it meets elements, and loses on an obstacle or below the map.</summary>
public class CarDeadlyState(MapController mapController, PlovexSoundServices soundService) : CarState
{
    private const string KeySoundHitObstacle = "hit_obstacle";

    public override void Enter()
    {
        Car.CollisionStayed += OnCollisionStay;
        Car.TriggerEntered += OnTriggerEnter;
        CarController.SetCarPhysicMaterial(CarController.HighFriction);
    }

    public override void Tick()
    {
        if (Car.Head.Position.Y < mapController.GetBottomBorder()) StateManager.SetState<CarLoseState>();
    }

    public override void Exit()
    {
        Car.CollisionStayed -= OnCollisionStay;
        Car.TriggerEntered -= OnTriggerEnter;
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
        if (collision.Collider.Node.Layer != Layers.Obstacle || Car.Spares(collision.Collider)) return;

        StateManager.SetState<CarLoseState>();

        // Last, because a car that stops running silences every sound along with its engine.
        soundService.PlaySound(KeySoundHitObstacle);
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Element || other.Node.GetComponent<BaseElement>() is not { } element) return;
        if (element is TNT && Car.Spares(other)) return;

        element.OnElementHit();
    }
}

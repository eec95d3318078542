/*
 * Waits under the rules of CarDeadlyState until the car touches the ground layer, then hands over
 * to CarRunningState.
 */
using Lumeric.Engine.Physics;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>The car drops until it touches ground.</summary>
public sealed class CarFallingState(MapController mapController, PlovexSoundServices soundService)
    : CarDeadlyState(mapController, soundService)
{
    protected override void OnCollisionStay(Collision collision)
    {
        base.OnCollisionStay(collision);
        // A collider's node has one layer, so this and the obstacle check in the base cannot both
        // switch state.
        if (collision.Collider.Node.Layer == Layers.Ground) StateManager.SetState<CarRunningState>();
    }
}

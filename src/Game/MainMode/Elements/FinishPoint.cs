/*
 * Switches the car's state machine to the winning state on a hit, then leaves the finish spinning
 * and deaf to further hits.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Movers;

namespace Lumeric.Game.MainMode.Elements;

/// <summary>Wins the level, and spins from then on.</summary>
public sealed class FinishPoint : BaseElement
{
    private const float RotationSpeed = 360;

    public override string KeySoundHit => "";

    [Inject] private CarStateManager StateManager { get; set; } = null!;

    public override void OnElementHit()
    {
        StateManager.SetState<CarWinningState>();
        Node.Attach(new AutoRotate { Speed = RotationSpeed, Direction = Vector3.UnitY });
        // Another hit would enter the winning state again and attach a second spinner. The
        // collider must sit on this same node.
        Node.RequireComponent<Collider>().Enabled = false;
    }
}

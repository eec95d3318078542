/*
 * Ends the level as a success once the head's flight is stopped.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.MainMode.CarStates;

public sealed class CarWinningState(MapController mapController, SignalBus signalBus, PlovexLevelDataController levels)
    : CarEndState(mapController, signalBus, levels)
{
    public override void Enter()
    {
        // Ending the head's tween is what starts the tail's catch-up, so a win in mid-flight still
        // gathers the body.
        CarController.StopFlyMove();
        EndLevel(isSuccess: true);
    }
}

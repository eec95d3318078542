/*
 * Holds the car still while the player draws, and passes the finished stroke to
 * HandleDrawCarServices along with the state manager and the car controller. Enter and Exit mirror
 * each other: camera, subscription and drawing panel are all put back, whichever state comes next.
 * The rules of CarDeadlyState still apply meanwhile.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Drawing;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>The car stands in a zone while the player draws, and then flies the stroke.</summary>
public sealed class CarDrawingState(
    MapController mapController,
    PlovexSoundServices soundService,
    SignalBus signalBus,
    HandleDrawCarServices handleDrawCarServices,
    CacheLocalData cacheLocalData) : CarDeadlyState(mapController, soundService)
{
    public override void Enter()
    {
        base.Enter();
        Car.VirtualCamera.IsWide = true;
        signalBus.Subscribe<FinishDrawLineSignal>(OnFinishDrawLine);
        signalBus.Fire(DrawControllerSignal.Show);
    }

    public override void Tick()
    {
        base.Tick();
        Car.Velocity = 0;
        if (!CarController.OnGround) return;

        CarController.StopFlyMove();
        // On the ground with its physics frozen, the car has the panel hidden even though this
        // state goes on.
        if (Car.FreezePhysics) signalBus.Fire(DrawControllerSignal.Hide);
    }

    public override void Exit()
    {
        base.Exit();
        Car.VirtualCamera.IsWide = false;
        signalBus.Unsubscribe<FinishDrawLineSignal>(OnFinishDrawLine);
        signalBus.Fire(DrawControllerSignal.Hide);
        // CarRunningState reads this on entry to decide whether a landing may earn praise;
        // CarStateManager clears it for each new map.
        cacheLocalData.IsDrawn = true;
    }

    private void OnFinishDrawLine(FinishDrawLineSignal signal) =>
        handleDrawCarServices.OnFinishDrawLine(StateManager, CarController, signal).Forget();
}

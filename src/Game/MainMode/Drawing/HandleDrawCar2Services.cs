using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Game.Drawing;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.StateMachines;

namespace Lumeric.Game.MainMode.Drawing;

/// <summary>
/// A variant for strokes drawn in the world itself: the head is at the stroke's end at once, and the tail follows when no
/// further stroke comes. No scene uses it.
/// </summary>
public sealed class HandleDrawCar2Services(SignalBus signalBus) : HandleDrawCarServices(signalBus)
{
    private const float WaitForTailMoving = 0.1f;
    private const float TailMovingDuration = 2;

    private Tween? pendingTail;

    public override Task OnFinishDrawLine(StateManager stateManager, CarController carController, FinishDrawLineSignal signal)
    {
        var car = carController.Car;
        car.FreezePhysics = true;
        car.SetPoints([.. car.GetBodyFromTail(), .. signal.LinePositions]);
        pendingTail?.Kill();
        pendingTail = Tween.Delay(WaitForTailMoving, () => MoveTail(stateManager, carController)).SetTarget(car.Node);
        return Task.CompletedTask;
    }

    private void MoveTail(StateManager stateManager, CarController carController)
    {
        var car = carController.Car;
        HidePanel();
        var end = 1 - MathF.Sqrt(car.DefaultSplineLength) / car.Spline.Length;
        Tween.Value(0, end, TailMovingDuration, car.SetTailPercent).SetTarget(car.Node).OnComplete(() =>
        {
            stateManager.SetState<CarFallingState>();
            carController.ResetCar();
            car.FreezePhysics = false;
        });
    }
}

using Lumeric.Engine.Composition;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>The car stands at the start of the scene's first map until the player taps to play.</summary>
public sealed class CarWaitingState(SignalBus signalBus) : CarState
{
    public override void Enter() => signalBus.Subscribe<StartPlaySignal>(OnStartPlay);

    public override void Tick() => CarController.SetCarPhysicMaterial(CarController.HighFriction);

    public override void Exit() => signalBus.Unsubscribe<StartPlaySignal>(OnStartPlay);

    private void OnStartPlay() => StateManager.SetState<CarFallingState>();
}

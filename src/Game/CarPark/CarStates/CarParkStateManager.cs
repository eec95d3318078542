using Lumeric.Engine.Composition;

namespace Lumeric.Game.CarPark.CarStates;

/// <summary>The only way to change a car's state. Each car has a state of its own, made afresh at every change.</summary>
public sealed class CarParkStateManager(Container container)
{
    /// <summary>Setting the current state again leaves and re-enters it.</summary>
    public void SetState<T>(CarPark car) where T : ICarParkState
    {
        car.CarParkState.Exit();
        car.CarParkState = container.Instantiate<T>(car);
        car.CarParkState.Enter();
    }
}

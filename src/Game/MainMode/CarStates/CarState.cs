using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.StateMachines;

namespace Lumeric.Game.MainMode.CarStates;

public interface ICarState : IState
{
    CarController CarController { get; set; }
}

/// <summary>
/// A state of the player's car. <see cref="CarStateManager"/> sets both properties before any state is entered.
/// </summary>
public abstract class CarState : ICarState
{
    public StateManager StateManager { get; set; } = null!;

    public CarController CarController { get; set; } = null!;

    protected Car Car => CarController.Car;

    public virtual void Enter()
    {
    }

    public virtual void Tick()
    {
    }

    public virtual void Exit()
    {
    }
}

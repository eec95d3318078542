namespace Lumeric.Game.CarPark.CarStates;

/// <summary>A state of one car, which it is given when it is made. States react to contacts; nothing ticks them.</summary>
public interface ICarParkState
{
    void Enter()
    {
    }

    void Exit()
    {
    }
}

/// <summary>Waiting at the start for a first line.</summary>
public sealed class CarParkReadyState(CarPark carPark) : ICarParkState
{
    public void Enter() => carPark.Rigidbody.IsKinematic = true;
}

/// <summary>The path ended away from the car's spot.</summary>
public sealed class CarParkStayState : ICarParkState;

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

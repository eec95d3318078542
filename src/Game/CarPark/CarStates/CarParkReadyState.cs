namespace Lumeric.Game.CarPark.CarStates;

/// <summary>Waiting at the start for a first line.</summary>
public sealed class CarParkReadyState(CarPark carPark) : ICarParkState
{
    public void Enter() => carPark.Rigidbody.IsKinematic = true;
}

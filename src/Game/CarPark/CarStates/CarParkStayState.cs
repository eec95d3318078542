namespace Lumeric.Game.CarPark.CarStates;

/// <summary>The path ended away from the car's spot.</summary>
public sealed class CarParkStayState : ICarParkState;

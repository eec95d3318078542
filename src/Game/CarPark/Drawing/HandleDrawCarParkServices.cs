namespace Lumeric.Game.CarPark.Drawing;

/// <summary>What a finished stroke sets off: every car that has a path drives it, not only the stroke's own.</summary>
public static class HandleDrawCarParkServices
{
    public static void OnFinishDrawLine(CarParkController carParkController) => carParkController.MovingCar();
}

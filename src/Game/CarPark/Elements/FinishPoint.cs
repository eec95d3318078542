using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>A parking spot. It takes only the car that has the same place in the map's order.</summary>
public sealed class FinishPoint : BaseElement
{
    public ChallengeMap? ChallengeMap { get; set; }

    public bool CanFinish(CarPark carPark) => ChallengeMap?.ListPointEnd.IndexOf(this) == carPark.IndexCar;

    public override void OnElementHit(CarPark carPark)
    {
        if (CanFinish(carPark)) carPark.CarParkStateManager.SetState<CarParkWinState>(carPark);
    }
}

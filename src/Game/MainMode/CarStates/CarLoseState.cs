using Lumeric.Engine.Composition;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.MainMode.CarStates;

public sealed class CarLoseState(
    MapController mapController, SignalBus signalBus, PlovexLevelDataController levels, IVibrationService vibrate)
    : CarEndState(mapController, signalBus, levels)
{
    public override void Enter() => Explode().Forget();

    private async Task Explode()
    {
        var car = Car;

        // A car that has hit TNT in flight must not sail on through its own explosion.
        CarController.StopFlyMove();
        vibrate.PlayPresetType(VibrationPresetType.Failure);
        await CarController.PlayBoomVfx();

        // Replay or Home during the explosion has started a new run, which is not the one that was lost.
        if (!car.IsDestroyed) EndLevel(isSuccess: false);
    }
}

/*
 * Entering starts the crash effects without awaiting them, lets the drive end at its next update,
 * and silences the engine if no car is moving.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;

namespace Lumeric.Game.CarPark.CarStates;

/// <summary>Crashed, until the next stroke or the restart of the level.</summary>
public sealed class CarParkLoseState(CarPark carPark, IAudioService audioService, SignalBus signalBus) : ICarParkState
{
    private const string SfxCrash = "hit_obstacle";

    public void Enter()
    {
        carPark.CarParkController.CarBroken(carPark).Forget();
        carPark.StopMoving();
        carPark.CarParkController.StopSound();
        // Must follow StopSound, which may stop all sound and would cut the crash off.
        audioService.PlaySound(SfxCrash);
        signalBus.Fire<ShakeCameraSignal>();
    }

    public void Exit() => carPark.CarParkController.StopAllSound();
}

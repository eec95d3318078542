using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.Game.Effects;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.CarPark.CarStates;

/// <summary>Crashed. If all the others have too by the time the smoke clears, the level starts again.</summary>
public sealed class CarParkLoseState(
    CarPark carPark,
    VfxController vfxController,
    IVibrationService vibrationService,
    IAudioService audioService,
    SignalBus signalBus) : ICarParkState
{
    private const string SfxCrash = "hit_obstacle";

    public void Enter()
    {
        CarBroken().Forget();
        carPark.StopMoving();
        carPark.CarParkController.StopSound();
        audioService.PlaySound(SfxCrash);
        signalBus.Fire<ShakeCameraSignal>();
    }

    public void Exit() => carPark.CarParkController.StopAllSound();

    private async Task CarBroken()
    {
        vibrationService.PlayPresetType(VibrationPresetType.HeavyImpact);
        carPark.CarCrash();
        await vfxController.SpawnVfxAsync(NameVfx.VfxBoom, carPark.Node.Position);
        if (!carPark.IsDestroyed) carPark.CarParkController.ResetIfAllCarHadStateLose();
    }
}

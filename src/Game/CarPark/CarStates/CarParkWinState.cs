/*
 * Does all its work on entry: it vibrates, stops the controller's sound and spawns an effect, and
 * it hooks up no contact events.
 */
using Lumeric.Game.Cars;
using Lumeric.Game.Effects;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.CarPark.CarStates;

/// <summary>The car has touched its own spot. It still rolls on to the end of its path.</summary>
public sealed class CarParkWinState(CarPark carPark, VfxController vfxController, IVibrationService vibrationService)
    : ICarParkState
{
    private const float EffectScale = 2;

    private static readonly Quaternion EffectRotation = new(180, 0, 0, 1);

    public void Enter()
    {
        var controller = carPark.CarParkController;
        vibrationService.PlayPresetType(VibrationPresetType.Success);
        controller.StopSound();

        var key = carPark.EColor == EColor.Blue ? NameVfx.VfxParkingPink : NameVfx.VfxParkingYellow;
        // The car's index picks the spot, the same pairing that FinishPoint.CanFinish checks. The
        // effect sits on the spot, not on the car, which is still rolling.
        var spot = controller.ChallengeMap.ListPointEnd[carPark.IndexCar].Node.Position;
        vfxController.SpawnVfx(key, spot, new Vector3(EffectScale), EffectRotation);
    }
}

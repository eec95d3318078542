using Lumeric.Engine.Composition;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.Effects;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>Sends a car that enters either portal to the other, where it goes on with its next line.</summary>
public sealed class TeleportController(RuntimeCircleClipper runtimeCircleClipper, Teleport teleport1, Teleport teleport2)
    : Component
{
    private const float CutDelay = 1;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private VfxController VfxController { get; set; } = null!;

    protected override void OnStart()
    {
        teleport1.TeleportCar = teleport2.TeleportCar = TeleportToNextPortal;
        SignalBus.Subscribe<FinishDrawMultiLineSignal>(RemoveCarHadTeleport);
    }

    protected override void OnDestroy() => SignalBus.Unsubscribe<FinishDrawMultiLineSignal>(RemoveCarHadTeleport);

    private void TeleportToNextPortal(Teleport entry, CarPark car)
    {
        var destination = entry == teleport1 ? teleport2 : teleport1;
        car.ChangeWayCarMoveToAsync(true);
        car.Node.Position = destination.Node.Position;
        destination.CarHadTeleport = car;

        CutLater(car).Forget();
        VfxController.SpawnVfx(NameVfx.VfxTeleport, entry.Node.Position);
        VfxController.SpawnVfx(NameVfx.VfxTeleport, destination.Node.Position);
    }

    // A circle of its own: joined to a stroke that the player has begun meanwhile, it would dig a road across the board.
    private async Task CutLater(CarPark car)
    {
        await Wait.Seconds(CutDelay, Lifetime);
        runtimeCircleClipper.Clip(car.Node.Position);
    }

    private void RemoveCarHadTeleport() => teleport1.CarHadTeleport = teleport2.CarHadTeleport = null;
}

namespace Lumeric.Game.CarPark.Elements;

/// <summary>One of a pair of portals. Cars arrive at its node.</summary>
public sealed class Teleport : BaseElement
{
    public Action<Teleport, CarPark>? TeleportCar { get; set; }

    /// <summary>The car that has just arrived here, and so is not sent back.</summary>
    public CarPark? CarHadTeleport { get; set; }

    public override void OnElementHit(CarPark carPark)
    {
        if (carPark != CarHadTeleport) TeleportCar?.Invoke(this, carPark);
    }
}

using Lumeric.Engine.Tweens;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>A barrier. Once its lever has raised it, it stays up for as long as the map lasts.</summary>
/// <param name="cotDung">The pole, which lies along its own +y and carries its collider with it.</param>
public sealed class BarieChan(CanGat canGat, Node cotDung) : Component
{
    private const float RaiseSeconds = 2;

    private static readonly Vector3 Upright = new(-90, 0, 0);

    protected override void OnWake() => canGat.ActionMoveCanGat += MoveCoDungThang;

    private void MoveCoDungThang() => cotDung.TweenLocalRotate(Upright, RaiseSeconds);
}

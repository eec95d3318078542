namespace Lumeric.Game.CarPark.Elements;

/// <summary>The switch of a bridge.</summary>
public sealed class RemoteBridge : BaseElement
{
    public event Action? ActionMovingBridge;

    public override void OnElementHit(CarPark carPark) => ActionMovingBridge?.Invoke();
}

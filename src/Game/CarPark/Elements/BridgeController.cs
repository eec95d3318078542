using Lumeric.Engine.Physics;
using Lumeric.Engine.Tweens;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>A drawbridge. Once its switch has lowered it, it stays down for as long as the map lasts.</summary>
/// <param name="cau">The deck, which is down when it is not turned.</param>
/// <param name="listColliders">What cars crash into until the deck is down.</param>
public sealed class BridgeController(Node cau, RemoteBridge remoteBridge, IReadOnlyList<Collider> listColliders) : Component
{
    private const float TimeMovingBridge = 1;

    protected override void OnStart() => remoteBridge.ActionMovingBridge += () => OnMoveBridge().Forget();

    private async Task OnMoveBridge()
    {
        _ = cau.TweenLocalRotate(Vector3.Zero, TimeMovingBridge);
        await Wait.Seconds(TimeMovingBridge, Lifetime);
        foreach (var collider in listColliders) (collider.Node.Layer, collider.IsTrigger) = (Layers.Ground, true);
    }
}

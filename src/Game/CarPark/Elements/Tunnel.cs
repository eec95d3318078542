namespace Lumeric.Game.CarPark.Elements;

/// <summary>The entrance of a tunnel. It tells whoever listens of each car that comes in.</summary>
public sealed class Input : BaseElement
{
    public Action<Node>? ActionTeleport { get; set; }

    public override void OnElementHit(CarPark carPark) => ActionTeleport?.Invoke(carPark.Node);
}

/// <summary>A covered stretch of road. Cars drive through it on their lines like anywhere else.</summary>
public sealed class Tunnel(Input input) : Component
{
    public Input Input => input;
}

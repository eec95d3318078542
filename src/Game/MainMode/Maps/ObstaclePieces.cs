using Lumeric.Engine.Physics;
using Lumeric.Game.MainMode.Movers;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>
/// What the car must not touch. Pointed things are a little smaller to the touch than they look, so a near miss is one.
/// </summary>
internal static class ObstaclePieces
{
    private const float SpikeHeight = 0.8f;
    private const float SawShare = 0.9f;
    private const float SawSpeed = 200;

    public static Node Block(Vector2 size) =>
        Obstacle(new BoxCollider(size.WithZ(GroundPieces.Depth)), ElementModels.Obstacle(size));

    /// <summary>The origin is the middle of the row, on the road.</summary>
    public static Node Spikes(float length) => Obstacle(
        new BoxCollider(new Vector3(length, SpikeHeight, GroundPieces.Depth)) { Center = Vector3.UnitY * SpikeHeight / 2 },
        ElementModels.Spikes(length));

    public static Node Saw(float radius) =>
        Obstacle(new SphereCollider(radius * SawShare), ElementModels.Saw(radius).With(new AutoRotate { Speed = SawSpeed }));

    public static Node Obstacle(Collider collider, Node model) => new Node { Layer = Layers.Obstacle }.With(collider).Add(model);
}

/*
 * Builds the nodes for pickups, TNT, the finish and doors. Element puts a BaseElement and its
 * trigger on one node with the model beneath, and the factory methods choose the parts and the
 * place. A door adds a solid leaf, kept apart from the trigger that opens it.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Tweens;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Elements;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>The elements, each with its trigger and its model.</summary>
internal static class ElementPieces
{
    public const float TntSize = 1.6f;

    private const float CoinReach = 0.75f;
    private const float SwitchReach = 1.1f;
    private const float StarHeight = 6.6f;
    private const float LeafThickness = 0.3f;
    private const float SignVanishSeconds = 0.35f;

    // No stroke reaches over the finish, or over the line at which a door without a switch opens.
    private const float CurtainHeight = 60;
    private const float CurtainThickness = 0.2f;
    /// <summary>
    /// At CarController.MoveSpeed, 10 units a second, these 9 units take about 0.9 seconds, which
    /// outlasts the leaf's swing of 0.5.
    /// </summary>
    private const float DoorNotice = 9;

    // The car stops where its nose wins, and should then stand under the arch.
    private const float FinishLine = 2;

    private static readonly Vector3 LockPlace = new(0, Gates.DoorHeight + 1.8f, 0);

    public static Node Coins(Vector2[] points) => new Node().Add(
        [.. points.Select(point => Element(new Coin(), new SphereCollider(CoinReach), ElementModels.Coin(), point))]);

    public static Node Key() => Element(new ChestRoomKey(), new SphereCollider(CoinReach), ElementModels.Key());

    public static Node Tnt() => Element(new TNT(), new BoxCollider(new Vector3(TntSize)), ElementModels.Tnt());

    /// <summary>
    /// The trigger hangs from the raised star, so its height counts from there: with the star at
    /// 6.6, the curtain runs from 23.4 below the finish to 36.6 above it.
    /// </summary>
    public static Node Finish(Vector2 position) => new Node("Finish") { LocalPosition = position.WithZ(0) }.Add(
        ElementModels.FinishArch(),
        Element(new FinishPoint(), Curtain(FinishLine), ElementModels.FinishStar(), Vector2.UnitY * StarHeight));

    /// <summary>A door across the road, which is an obstacle until its leaf has swung aside.</summary>
    public static Node Door(Vector2? switchOffset)
    {
        // The panel spans z from -2 * HingeZ to 0 in the leaf's own space, which puts the pivot on
        // its edge. Moving the leaf by +HingeZ then centres the closed door on the road, from
        // -HingeZ to +HingeZ.
        var panel = new BoxCollider(new Vector3(LeafThickness, Gates.DoorHeight, 2 * Gates.HingeZ))
        {
            Center = new Vector3(0, Gates.DoorHeight / 2, -Gates.HingeZ),
        };
        var leaf = ObstaclePieces.Obstacle(panel, ElementModels.DoorLeaf());
        leaf.LocalPosition = Vector3.UnitZ * Gates.HingeZ;

        var door = new Door(leaf);
        var gate = new Node().Add(ElementModels.DoorFrame(), leaf);
        // Without a switch the trigger is a curtain ahead of the door, on its negative x side, and
        // the empty node stands in for a model.
        if (switchOffset is not { } offset) return gate.Add(Element(door, Curtain(-DoorNotice), new Node()));

        // The lock's model is given the way from the padlock to the switch, since the offset
        // itself is measured from the door.
        var (key, padlock) = (ElementModels.DoorSwitch(), ElementModels.DoorLock(offset - LockPlace.XY()));
        padlock.LocalPosition = LockPlace;
        // Door raises Opened once at most, so neither sign starts to shrink twice.
        door.Opened += () => Vanish(key);
        door.Opened += () => Vanish(padlock);
        return gate.Add(padlock, Element(door, new SphereCollider(SwitchReach), key, offset));
    }

    private static void Vanish(Node sign) => sign.TweenScale(0, SignVanishSeconds).SetEase(Ease.InBack);

    /// <summary>
    /// Centred on its node's height, so half of it reaches below.
    /// </summary>
    private static BoxCollider Curtain(float x) =>
        new(new Vector3(CurtainThickness, CurtainHeight, GroundPieces.Depth)) { Center = Vector3.UnitX * x };

    private static Node Element(BaseElement element, Collider trigger, Node model, Vector2 position = default)
    {
        // A trigger reports the car without stopping it. The Element layer also brings the piece
        // into the car's sweep for hazards along its path.
        trigger.IsTrigger = true;
        return new Node(element.GetType().Name) { Layer = Layers.Element, LocalPosition = position.WithZ(0) }
            .With(element, trigger)
            .Add(model);
    }
}

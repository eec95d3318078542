/*
 * Builds the pieces that react to a car: tunnels, coins, portals, barriers with levers and bridges
 * with buttons. Each builder returns one root node holding models, triggers and, where cars must
 * be stopped, obstacle colliders. Trigger makes the touchable node, and Item also lists it in
 * Items. The roots of portals, barriers and bridges are left unplaced, so the points given for
 * them are in the map's own coordinates.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Tweens;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.CarPark.Scenery;
using Lumeric.Game.Effects;

namespace Lumeric.Game.CarPark.Maps;

// What cars work by touching it.
internal sealed partial class ParkPieces
{
    private const float CoinReach = 0.55f;
    private const float PortalReach = 0.5f;
    private const float SwitchReach = 0.65f;
    private const float PressSeconds = 0.15f;
    private const float RaisedDeck = -102;
    private const float BridgeGap = 1.5f;

    // The water that a bridge answers for: all that a car on its deck could touch.
    private const float BridgedReach = WaterModels.DeckWidth / 2 + 0.8f;

    private static readonly Vector2 PostSize = new(0.8f);

    private static Node Tunnel(float length)
    {
        // The distance from the middle line to the centre of each wall, which puts a wall's outer
        // face at half the tunnel's width. The entrance trigger takes the same value as its radius
        // and sits at the -y end.
        const float side = (TunnelModel.Width - TunnelModel.WallThickness) / 2;
        var entrance = new Input();
        var wall = new Vector2(TunnelModel.WallThickness, length);
        return new Tunnel(entrance).Node.Add(
            TunnelModel.Build(length),
            Placed(Block(wall), Vector2.UnitX * -side),
            Placed(Block(wall), Vector2.UnitX * side),
            Trigger(entrance, side, Vector2.UnitY * -length / 2));
    }

    private static Node Trigger(Component element, float reach, Vector2 position) =>
        Placed(new Node(element.GetType().Name) { Layer = Layers.Element }, position)
            .With(element, new SphereCollider(reach) { IsTrigger = true });

    /// <summary>
    /// The same node goes into Items and, through the caller, into the piece's tree, so it still
    /// moves with its parent.
    /// </summary>
    private Node Item(Component element, float reach, Vector2 position, params ReadOnlySpan<Node> models)
    {
        Items.Add(Trigger(element, reach, position).Add(models));
        return Items[^1];
    }

    private Node Coins(Vector2[] points)
    {
        var coins = new Node("Coins");
        foreach (var point in points)
        {
            // The sparkle is placed beside the coin's node and not under it, so hiding or removing
            // that node does not take the effect along.
            var sparkle = Vfx.CoinSparkle();
            coins.Add(Item(new CarParkCoin(sparkle), CoinReach, point, ItemModels.Coin()), Placed(sparkle, point));
        }

        return coins;
    }

    private Node Portals((Vector2 First, Vector2 Second) places)
    {
        // A line continued from the far portal would otherwise be joined to the one that led into the near one.
        if (Vector2.Distance(places.First, places.Second) <= DrawLineMode2Controller.LongestJoin)
            throw new FormatException($"must stand more than {DrawLineMode2Controller.LongestJoin} apart.");

        var (first, second, accent) = (new Teleport(), new Teleport(), NextAccent());
        return new TeleportController(clipper, first, second).Node.Add(
            Item(first, PortalReach, places.First, ItemModels.Portal(accent)),
            Item(second, PortalReach, places.Second, ItemModels.Portal(accent)));
    }

    private Node Barrier((Vector2 Hinge, Vector2 Tip) span, Vector2 leverPosition)
    {
        var (length, accent) = (Vector2.Distance(span.Hinge, span.Tip), NextAccent());
        // The collider's centre is shifted by half the length, so the node's origin stays at the
        // hinge and turning the node swings the pole about that end.
        var pole = Solid(new BoxCollider(new Vector3(0.2f, length, 0.7f)) { Center = Vector3.UnitY * length / 2 })
            .Add(SwitchModels.Pole(length));
        pole.LocalPosition = Vector3.UnitZ * SwitchModels.PoleDepth;

        var arm = SwitchModels.LeverArm();
        var lever = new CanGat(arm);
        // The post takes the heading and carries the pole with it. For a hinge at (1, 1) and a tip
        // at (4, 1) the direction is (3, 0) and the heading -90, which turns the pole from +y to
        // +x.
        return new BarieChan(lever, pole).Node.Add(
            Placed(Block(PostSize).Add(SwitchModels.Post(accent), pole), span.Hinge, Heading(span.Tip - span.Hinge)),
            Item(lever, SwitchReach, leverPosition, SwitchModels.LeverBase(accent), arm),
            SwitchModels.Cable(leverPosition, span.Hinge, accent));
    }

    private Node Bridge(Vector2 position, float angle, Vector2 buttonPosition)
    {
        // Pools lie under an unplaced water node, so their local positions can be compared with
        // the bridge's. The distance is measured from centre to centre, whatever the pool's
        // radius.
        var bridged = waters.FindAll(pool => Vector2.Distance(pool.Node.LocalPosition.XY(), position) < BridgedReach);
        // Build puts the piece in front of the message, as in "piece 4 (bridge) crosses no water
        // of an earlier piece."
        if (bridged.Count == 0) throw new FormatException("crosses no water of an earlier piece.");

        // From here the gap box stands in for these pools, and it is the box that BridgeController
        // receives.
        foreach (var pool in bridged) pool.Enabled = false;

        // Flat and below the drawing, so that it does not catch the pointer's ray once it counts as ground.
        var gap = new BoxCollider(new Vector3(2 * BridgedReach, BridgeGap, BoardLayout.Asphalt))
        {
            Center = Vector3.UnitZ * BoardLayout.Asphalt,
        };
        var accent = NextAccent();

        // The deck leans back past the upright, which Euler angles can only say about y: the hinge is turned to make that
        // its axis.
        var deck = new Node("Deck") { LocalEulerAngles = Vector3.UnitY * RaisedDeck }
            .Add(Placed(WaterModels.Deck(accent), Vector2.Zero, -90));
        // The hinge's 90 degrees and the -90 of the deck's model cancel, so at a deck angle of 0
        // the model lies in line with the bridge.
        var hinge = new Node("Hinge") { LocalPosition = WaterModels.DeckHinge, LocalEulerAngles = Vector3.UnitZ * 90 }.Add(deck);

        var (remote, cap) = (new RemoteBridge(), SwitchModels.ButtonCap(accent));
        remote.ActionMovingBridge += () => cap.TweenLocalMove(Vector3.UnitZ * SwitchModels.ButtonTravel, PressSeconds);

        var bridge = Placed(new Node("Bridge").Add(WaterModels.Abutments(accent), hinge, Solid(gap)), position, angle);
        foreach (var landing in WaterModels.Landings)
        {
            // Landings are children of the bridge, so their offsets turn with its angle. They have
            // no collider and are listed only for their hollows.
            Items.Add(Placed(new Node("Landing"), landing));
            bridge.Add(Items[^1]);
        }

        return new BridgeController(deck, remote, [gap]).Node.Add(
            bridge,
            Item(remote, SwitchReach, buttonPosition, SwitchModels.ButtonBase(), cap),
            SwitchModels.Cable(buttonPosition, position, accent));
    }
}

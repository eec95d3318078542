using Lumeric.Engine.Animation;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// The looks of a map's elements, without colliders. The road runs along x. Rewards are gold; danger is red or striped.
/// </summary>
public static class ElementModels
{
    // Gold keeps some light of its own, so that it stands out in every world.
    private static readonly Material Treasure = new() { Gloss = 0.5f, Emission = new Color(0.1f, 0.06f, 0) };

    private static readonly Mesh CoinMesh = Pickups.Coin();
    private static readonly Mesh KeyMesh = Pickups.Key();
    private static readonly Mesh StarMesh = Pickups.Star();
    private static readonly Mesh TntMesh = Hazards.Tnt();

    /// <summary>Centred, about 1.4 across.</summary>
    public static Node Coin() => Hovering(CoinMesh, seconds => 42 * MathF.Sin(2.6f * seconds));

    /// <summary>Centred, about 2.8 across.</summary>
    public static Node Key() => Hovering(KeyMesh, seconds => 25 * MathF.Sin(2 * seconds));

    /// <summary>Centred, about 2 across.</summary>
    public static Node FinishStar() => Solid(StarMesh, Treasure);

    /// <summary>Centred, a cube of 1.6.</summary>
    public static Node Tnt() => Solid(TntMesh);

    /// <summary>A striped block, centred.</summary>
    public static Node Obstacle(Vector2 size) => Solid(Hazards.StripedBlock(size));

    /// <summary>A blade in the x-y plane, centred. Turning it is up to the map.</summary>
    public static Node Saw(float radius) => Solid(Hazards.Saw(radius), Material.Glossy);

    /// <summary>1 high, with the origin in the middle of its base.</summary>
    public static Node Spikes(float width) => Solid(Hazards.Spikes(width), Material.Glossy);

    /// <summary>Stands across the road with its origin on the road's middle.</summary>
    public static Node DoorFrame() => Solid(Gates.DoorFrame());

    /// <summary>Hangs on the far post, <see cref="Gates.HingeZ"/> behind the road's middle; a yaw of 90 opens it.</summary>
    public static Node DoorLeaf() => Solid(Gates.DoorLeaf());

    /// <summary>Centred, about 2 across.</summary>
    public static Node DoorSwitch() => Hovering(DoorSigns.Key(), seconds => 20 * MathF.Sin(2 * seconds));

    /// <summary>A padlock at the origin, and the trail that leads to it from its switch.</summary>
    public static Node DoorLock(Vector2 toSwitch) =>
        new Node("Lock").Add(Solid(DoorSigns.Padlock()), new MeshRenderer(DoorSigns.Trail(toSwitch)));

    /// <summary>Stands across the road with its origin on the road's middle.</summary>
    public static Node FinishArch() => Solid(Gates.FinishArch());

    /// <summary>The marking of a drawing zone, with its origin on the road in its middle.</summary>
    public static Node Zone(float length) => new Node("Zone").Add(
        new MeshRenderer(Gates.ZoneMarking(length), Material.Matte with { ReceivesShadows = true }),
        Solid(Gates.ZoneSign(length)));

    private static Node Solid(Mesh mesh, Material? material = null) =>
        new Node("Model").With(new MeshRenderer(mesh, material) { CastsShadows = true });

    private static Node Hovering(Mesh mesh, Func<float, float> yawAt)
    {
        var model = Solid(mesh, Treasure);
        var holder = new Node("Hover").Add(model);
        return holder.With(new Animator(seconds =>
        {
            // Neighbours move one after the other, like a wave along the row.
            var phase = seconds - holder.Position.X * 0.08f;
            model.LocalPosition = new Vector3(0, 0.08f * MathF.Sin(3 * phase), 0);
            model.LocalRotation = Rotation.Euler(0, yawAt(phase), 0);
        }));
    }
}

using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.CarPark.Maps;
using ParkCar = Lumeric.Game.CarPark.CarPark;

namespace Lumeric.Game.Tests.CarPark.Maps;

/// <summary>How the things of a car-park map look from above, and what the files call them.</summary>
/// <param name="layout">The node that holds a map's markers and pieces, in the order of its file.</param>
public sealed class ParkPictures(Node layout, ChallengeMapDefinition definition)
{
    /// <summary>Pictures this close count as touching, for the flattened models are drawn with a little slack.</summary>
    public const float Touch = 0.02f;

    private const float Probe = 0.01f;

    public static Footprint Of(Node node) => new(node.GetComponentsInChildren<Renderer>());

    /// <summary>
    /// How an obstacle looks. A wall or a pond is drawn once for all its colliders, and the water under a raised bridge is
    /// the pond's.
    /// </summary>
    public Footprint Of(Collider collider)
    {
        var own = collider.Node.GetComponentsInChildren<Renderer>();
        if (own.Count > 0 || collider.Node.Parent is not { } piece) return new(own);
        if (piece.Name == "Bridge")
            return new(layout.Children.Where(node => node.Name == "Water").SelectMany(Models));

        var drawn = piece.SelfAndDescendants().Where(node => !IsInElement(node));
        return new(drawn.SelectMany(node => node.Components.OfType<Renderer>()));
    }

    /// <summary>The piece that a collider belongs to, by its type and its place in the file.</summary>
    public string NameOf(Collider collider)
    {
        var node = collider.Node;
        while (node.Parent is { } parent && parent != layout) node = parent;
        var index = layout.Children.ToList().IndexOf(node) - (layout.Children.Count - definition.Pieces.Length);
        return index >= 0 ? $"{definition.Pieces[index].Type} (piece {index + 1})" : node.Name;
    }

    /// <summary>As the moving state decides: what a car works by touching it, rather than crashing into it.</summary>
    public static bool IsElement(Node node) =>
        node.GetComponent<BaseElement>() is not null
        || (node.Layer == Layers.Element && node.GetComponent<Lumeric.Game.Levels.BaseElement>() is not null);

    /// <summary>How far from its middle a car's picture reaches to either side, its mirrors aside.</summary>
    public static float HalfWidthOfPicture(ParkCar car)
    {
        var (picture, side) = (Of(car.Node), car.Node.Rotation.Rotate(Vector3.UnitX).XY());
        var reach = 0f;
        while (picture.DistanceTo(car.Node.Position.XY() + side * (reach + Probe)) == 0) reach += Probe;
        return reach;
    }

    /// <summary>How far from its middle a car's collider reaches to either side, as a sphere that probes for it finds.</summary>
    public static float HalfWidthOfCollider(ParkCar car)
    {
        var (middle, side) = (car.Node.Position, car.Node.Rotation.Rotate(Vector3.UnitX));
        var reach = 0f;
        while (PhysicsWorld.Current.OverlapSphere(middle + side * (reach + Probe), Probe / 10, 1 << Layers.Car).Count > 0)
            reach += Probe;
        return reach;
    }

    public static string Where(Vector2 point) => $"[{point.X:0.0}, {point.Y:0.0}]";

    private static IEnumerable<Renderer> Models(Node node) => node.GetComponentsInChildren<Renderer>();

    private static bool IsInElement(Node node) =>
        node.Layer == Layers.Element || (node.Parent is { } parent && IsInElement(parent));
}

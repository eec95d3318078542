using Lumeric.Engine.Assets;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Splines;
using Lumeric.Game.Cars;

namespace Lumeric.Game.MainMode.Driving;

/// <summary>Makes a drivable car of every design, under the design's id. They differ only in looks.</summary>
public sealed class CarTemplates : IAssetSource
{
    private const float Grip = 2;
    private const float AngularDamping = 0.1f;

    // The belly is a little thinner than the ends, so that on an open road only the wheels touch.
    private const float BellyRadius = CarShape.Radius - 0.05f;

    public void Register(AssetCatalogue assets)
    {
        assets.Add(CarController.HighFrictionName, () => new PhysicsMaterial(Grip));
        assets.Add(CarController.NoneFrictionName, () => new PhysicsMaterial(0));
        foreach (var id in CarDesigns.Ids) assets.AddTemplate(id, () => Build(CarDesigns.Get(id)));
    }

    /// <summary>
    /// The car stands at the origin facing +z, with its tail's pivot, which carries its weight, between its two ends.
    /// </summary>
    private static Node Build(CarDesign design)
    {
        var spline = new Spline(Vector3.Zero, Vector3.UnitZ * CarShape.BodyLength);
        var head = new SplinePositioner(spline, percent: 1);
        var tail = new SplinePositioner(spline, percent: 0);
        var middle = new SplineMesh(spline, design.Section) { Material = CarModel.Paint, CastsShadows = true };
        var belly = new CapsuleCollider(BellyRadius, CarShape.BodyLength + 2 * CarShape.Overhang)
        {
            Center = Vector3.UnitZ * CarShape.BodyLength / 2,
        };
        var headNode = new Node("Head").With(head, End(CarShape.Overhang)).Add(CarModel.Head(design));
        var car = new Car
        {
            Spline = spline,
            SplineHead = head,
            SplineMiddle = middle,
            SplineTail = tail,
            VirtualCamera = CarCamera.Create(headNode, tail),
            Background = design.Background,
        };
        var body = new Rigidbody
        {
            Constraints = RigidbodyConstraints.PositionZ | RigidbodyConstraints.RotationX | RigidbodyConstraints.RotationY,
            AngularDamping = AngularDamping,
        };

        var root = new Node().With(spline, body, car, new Keel(car, belly), new CarWake(car)).Add(
            head,
            new Node("Middle").With(middle),
            new Node("Tail").With(tail, End(-CarShape.Overhang), belly).Add(CarModel.Tail(design)),
            car.VirtualCamera);
        root.SetLayer(Layers.Player, recursive: true);
        return root;
    }

    private static SphereCollider End(float reach) => new(CarShape.Radius) { Center = Vector3.UnitZ * reach };
}

using Lumeric.Engine.Animation;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Cars;

/// <summary>The visible pieces of a car. Each faces +z with its origin on its pivot.</summary>
public static class CarModel
{
    /// <summary>The animator flag under which the wheels turn.</summary>
    public const string IsMoving = "IsMoving";

    // Slower than the road would turn them, or the five bolts would seem to stand still at 60 frames a second.
    private const float WheelDegreesPerSecond = 900;

    public static Material Paint => Material.Glossy;

    public static Node Head(CarDesign design) => Piece("HeadModel", design.HeadMeshes);

    public static Node Tail(CarDesign design) => Piece("TailModel", design.TailMeshes);

    /// <summary>A whole car that does not stretch, with its origin on the road below its middle.</summary>
    public static Node Whole(CarDesign design)
    {
        const float half = CarShape.BodyLength / 2;
        var middle = new MeshBuilder().Loft(design.Section, [new(-half, Vector2.One), new(half, Vector2.One)]).Build();
        return new Node("Car").Add(
            Placed(Head(design), half),
            Placed(new MeshRenderer(middle, Paint) { CastsShadows = true }, 0),
            Placed(Tail(design), -half));

        static Node Placed(Node piece, float z)
        {
            piece.LocalPosition = new Vector3(0, CarShape.Radius, z);
            return piece;
        }
    }

    private static Node Piece(string name, CarPieceMeshes meshes)
    {
        var wheels = new Node("Wheels") { LocalPosition = meshes.Axle };
        wheels.With(
            new MeshRenderer(meshes.Wheels) { CastsShadows = true },
            new Animator(seconds => wheels.LocalEulerAngles = Vector3.UnitX * seconds * WheelDegreesPerSecond, IsMoving));
        return new Node(name).With(new MeshRenderer(meshes.Shell, Paint) { CastsShadows = true }).Add(wheels);
    }
}

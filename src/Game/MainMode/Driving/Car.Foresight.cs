using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Game.Cars;

namespace Lumeric.Game.MainMode.Driving;

public sealed partial class Car
{
    // Along the path, the spheres that stand for the car's ends are this far apart.
    private const float SweepStep = CarShape.Radius / 2;

    private const int Hazards = (1 << Layers.Obstacle) | (1 << Layers.Element);

    private HashSet<Collider> inTheWay = [];
    private bool isCatchingUp;

    [Inject] private PhysicsWorld Physics { get; set; } = null!;

    /// <summary>
    /// While the tail catches up with a head that has stopped, only a hazard that lay across the path when the flight
    /// began may wreck the car. The player judged the stroke by what stood there then; a hazard that moves in later, or
    /// that the gathering body brushes on its way, is no fault of the stroke.
    /// </summary>
    public bool Spares(Collider hazard) => isCatchingUp && !inTheWay.Contains(hazard);

    /// <summary>
    /// The obstacles and elements that the car's ends would touch, swept along the whole spline as it stands now.
    /// </summary>
    public HashSet<Collider> ObstaclesAlongPath()
    {
        var world = Physics;
        var steps = Math.Max(1, (int)MathF.Ceiling((Spline.Length + 2 * CarShape.Overhang) / SweepStep));
        HashSet<Collider> found = [];
        for (var step = 0; step <= steps; step++)
        {
            var reach = step * SweepStep - CarShape.Overhang;
            found.UnionWith(world.OverlapSphere(PointAlong(reach), CarShape.Radius, Hazards));
        }

        return found;
    }

    /// <summary>A point this far along the spline, continued straight beyond either end.</summary>
    private Vector3 PointAlong(float distance)
    {
        var length = Spline.Length;
        var ends = distance < 0 ? Spline.Evaluate(0) : Spline.Evaluate(Math.Clamp(distance / length, 0, 1));
        var beyond = distance < 0 ? distance : MathF.Max(0, distance - length);
        return ends.Position + ends.Rotation.Rotate(Vector3.UnitZ) * beyond;
    }
}

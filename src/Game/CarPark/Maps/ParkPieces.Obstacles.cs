/*
 * Builds the pieces that block cars: walls, cones, planters, houses, parked cars and water. Solid
 * puts a collider on the obstacle layer and Block wraps it for boxes; the models are added beside
 * or under that node. Water also records its colliders in waters, where Bridge looks for those it
 * must switch off.
 */
using Lumeric.Engine.Physics;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Scenery;
using Lumeric.Game.Cars;

namespace Lumeric.Game.CarPark.Maps;

// What cars crash into. Colliders are a little smaller than their models, so that a near miss is a miss.
internal sealed partial class ParkPieces
{
    private const float Leeway = 0.08f;
    private const float SolidHeight = 2;
    private const float WaterStep = 0.45f;
    private const int WaterSegments = 28;

    // A wheel may hang over the bank.
    private const float BankWidth = 0.3f;

    /// <summary>
    /// Each pair of neighbouring points gets a capsule at its midpoint, turned along the segment,
    /// so three points give two capsules.
    /// </summary>
    private static Node Wall(Vector2[] points) => new Node("Wall").Add(ObstacleModels.Wall(points)).Add(
    [
        .. points.Zip(points.Skip(1), (from, to) =>
        {
            var solid = Solid(new CapsuleCollider(ObstacleModels.WallThickness / 2 - Leeway, Vector2.Distance(from, to)));
            (solid.LocalPosition, solid.LocalRotation) = (((from + to) / 2).WithZ(0), Rotation.Look((to - from).WithZ(0)));
            return solid;
        }),
    ]);

    private static Node Cones(Vector2[] points) => new Node("Cones").Add(ObstacleModels.Cones(points))
        .Add([.. points.Select(point => Placed(Solid(new SphereCollider(ObstacleModels.ConeRadius - Leeway)), point))]);

    private Node House(Vector2 size, int variant) => Block(size).Add(HouseModel.Build(size, variant, theme));

    private static Node Parked(string? car) => car is not null && CarDesigns.Ids.Contains(car)
        ? Block(ObstacleModels.ParkedSize).Add(ObstacleModels.Parked(car))
        : throw new FormatException($"needs a \"car\" that is one of {string.Join(", ", CarDesigns.Ids)}.");

    /// <summary>
    /// Leeway comes off both sides: a post 0.8 wide gets a collider 0.64 wide.
    /// </summary>
    private static Node Block(Vector2 size) => Solid(new BoxCollider((size - new Vector2(2 * Leeway)).WithZ(SolidHeight)));

    private static Node Solid(Collider collider) => new Node("Obstacle") { Layer = Layers.Obstacle }.With(collider);

    private Node Planter(float radius) => Solid(new SphereCollider(radius - Leeway)).Add(ObstacleModels.Planter(radius, theme));

    /// <summary>A pond at one point or a stream through several, as a row of pools that each dig their own bed.</summary>
    private Node Water(Vector2[] points, float radius)
    {
        if (2 * radius < BoardLayout.RoadWidth) throw new FormatException("is narrower than a road.");

        var water = new Node("Water").Add(WaterModels.Water(points, radius, theme));
        // Steps leaves out the end of its segment, so a corner shared by two segments gets one
        // pool. The last point is therefore appended, which also gives a pond of one point its
        // only pool.
        foreach (var centre in points.Zip(points.Skip(1), Steps).SelectMany(steps => steps).Append(points[^1]))
        {
            waters.Add(new SphereCollider(radius - BankWidth));
            var bed = new AwakeCircleClipper(clipper.Terrain) { Diameter = 2 * radius, SegmentCount = WaterSegments };
            water.Add(Placed(Solid(waters[^1]).With(bed), centre));
        }

        return water;
    }

    private static IEnumerable<Vector2> Steps(Vector2 from, Vector2 to)
    {
        // A distance of 1 gives 1 / 0.45, rounded up to 3 steps, at 0, 1/3 and 2/3. Equal points
        // give no steps, so nothing is divided by zero.
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / WaterStep);
        return Enumerable.Range(0, count).Select(step => Vector2.Lerp(from, to, (float)step / count));
    }
}

/*
 * Builds walls, cones, planters and parked cars, each as one node for the caller to place. Walls,
 * cones and planters gather their shapes in a single MeshBuilder and end with Solid, which makes
 * one shadow-casting mesh; a parked car comes from CarModel and is only turned, scaled and marked
 * as still. Up is −z, so subtracting from a height raises a shape. Walls and cones take board
 * points, while a planter is built round the origin.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.Cars;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>
/// The looks of what stands in the way. Everything reaches down to the asphalt, in case a road is dug beside it.
/// </summary>
internal static class ObstacleModels
{
    public const float WallThickness = 0.6f;
    public const float ConeRadius = 0.42f;

    private const float WallHeight = 1.1f;
    private const float WallStone = 0.8f;
    private const float ParkedScale = 0.72f;

    public static readonly Vector2 ParkedSize = new(1.2f, 2.3f);

    private static readonly Color ConeOrange = Color.Hex(0xFF6A2B);

    /// <summary>Red and white stones by turns, with a red post at each point.</summary>
    public static Node Wall(Vector2[] points)
    {
        var builder = new MeshBuilder();
        // Each point is joined to the next, and the last is not joined to the first. A single
        // point gets a post but no stones.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var (step, length) = (to - from, Vector2.Distance(from, to));
            // Setting the lowest bit makes the count odd, so both ends are white against the red
            // posts, and at least 1. A length of 5 gives 6, then 7 stones of about 0.71 each.
            var stones = (int)(length / WallStone) | 1;
            for (var stone = 0; stone < stones; stone++)
            {
                // Boxes are placed by their centre, so half the height above the asphalt puts the
                // foot on it. The extra 0.08 of length makes neighbours overlap and closes the
                // joints.
                builder.Paint(stone % 2 == 0 ? Color.White : Theme.Red, glow: 0.2f)
                    .At((from + step * (stone + 0.5f) / stones).WithZ(BoardLayout.Asphalt - WallHeight / 2))
                    .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)))
                    .Box(length / stones + 0.08f, WallThickness - 0.06f, WallHeight, 0.12f, 2);
            }
        }

        builder.Paint(Theme.Red, glow: 0.2f);
        foreach (var point in points)
            builder.Standing(point, BoardLayout.Asphalt - WallHeight / 2)
                .Cylinder(WallThickness / 2 + 0.05f, WallHeight + 0.2f, 0.14f, 14);
        return builder.Solid();
    }

    public static Node Cones(Vector2[] points)
    {
        // The cone is built once and copied to each point, where Plant leans it to show its side.
        var cone = new MeshBuilder()
            .Paint(ConeOrange, glow: 0.3f).Cone(0.36f, 1.3f, 0.08f)
            .Paint(Color.White, glow: 0.4f).At(0, 0.5f, 0).Cone(0.27f, 0.36f, 0.19f)
            .Build();
        var builder = new MeshBuilder();
        foreach (var point in points)
        {
            builder.Paint(ConeOrange.Darker(0.22f), glow: 0.4f)
                .At(point.WithZ(BoardLayout.Asphalt - 0.26f)).Box(0.9f, 0.86f, 0.52f, 0.07f, 2);
            builder.Plant(cone, point, BoardLayout.Face, 1);
        }

        return builder.Solid();
    }

    /// <summary>A round bed with a tree in it, and smaller plants if there is room.</summary>
    public static Node Planter(float radius, ParkTheme theme)
    {
        const float soil = BoardLayout.Face - 0.25f;
        const int stones = 9;
        var builder =
            new MeshBuilder().Paint(theme.Lawn).Standing(Vector2.Zero, soil + 0.4f).Cylinder(radius - 0.1f, 0.8f, segments: 28);
        // The count is even, so red and white still alternate where the ring closes. A radius of 1
        // gives 4 * 2 + 2 = 10 stones.
        var count = (int)(radius * stones / 2) * 2 + 2;
        for (var stone = 0; stone < count; stone++)
        {
            // Centres lie 0.16 inside the radius and stones are 0.32 deep, so their outer faces
            // just reach it.
            builder.Paint(stone % 2 == 0 ? Color.White : Theme.Red, glow: 0.2f)
                .At((Outline.Direction(360f * stone / count) * (radius - 0.16f)).WithZ(soil + 0.3f))
                .Turned(0, 0, 360f * stone / count)
                .Box(0.32f, MathF.Tau * radius / count, 0.86f, 0.1f, 2);
        }

        // Up to a radius of 1.5 the circle has no points and only the tree grows; above that, nine
        // plants cycle through the world's list.
        foreach (var (index, point) in Outline.Circle(radius * 0.62f, radius > 1.5f ? 9 : 0).Index())
            builder.Plant(theme.World.Plants[index % theme.World.Plants.Length], point, soil, 1.2f);
        return builder.Plant(theme.PlanterTree, Vector2.UnitY * -0.3f * radius, soil, MathF.Min(0.62f * radius, 1.1f)).Solid();
    }

    public static Node Parked(string carId)
    {
        // The model has y up, so −90 degrees about x stands it on the board. Still marks only
        // renderers already under the node, so add parts before it.
        var car = CarModel.Whole(CarDesigns.Get(carId).Miniature);
        (car.LocalPosition, car.LocalEulerAngles) = (Vector3.UnitZ * BoardLayout.Face, Vector3.UnitX * -90);
        car.LocalScale = new Vector3(ParkedScale);
        return car.Still();
    }
}

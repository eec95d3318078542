using Lumeric.Engine.Modelling;
using Lumeric.Engine.Physics;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>What the car drives on.</summary>
public static class GroundPieces
{
    public const float Depth = 6;

    // Far enough under water that a car which is lost there has sunk out of sight.
    private const float SeaBed = -11;
    private const float ZoneLength = 5;

    // The car stops when its nose reaches the trigger, and so stands on the marking, this far short of its end.
    private const float ZoneTriggerLength = 1.2f;
    private const float ZoneTriggerHeight = 3;

    public static bool IsRoad(Vector2[] surface) =>
        surface.Length >= 2 && surface.Zip(surface.Skip(1)).All(pair => pair.First.X < pair.Second.X);

    /// <summary>
    /// Land that stands in the sea. Its surface runs through the points from left to right, easing between heights.
    /// </summary>
    public static Vector2[] RoadOutline(Vector2[] surface)
    {
        if (!IsRoad(surface)) throw new FormatException("needs two or more points from left to right.");

        var eased = surface.Zip(surface.Skip(1), Ease).SelectMany(points => points);
        return [surface[0], .. eased, surface[^1] with { Y = SeaBed }, surface[0] with { Y = SeaBed }];
    }

    /// <summary>Land of any outline.</summary>
    public static Node Land(Vector2[] outline, GroundStyle style)
    {
        if (Polygon.Triangulate(outline).Length == 0) throw new FormatException("has an outline that is flat or crosses itself.");

        // The builder's plain mesh gives way to a view that dresses the same outline in the car's world.
        var builder = new MapBuilder([new MapBuilder.Shape(outline)], Depth);
        builder.MeshRenderer.Enabled = false;
        return builder.Node.Add(new GroundView(outline, Depth, style));
    }

    /// <summary>Where the car stops for a stroke. The origin is the zone's far end, on the road.</summary>
    public static Node Zone()
    {
        var marking = ElementModels.Zone(ZoneLength);
        marking.LocalPosition = Vector3.UnitX * -ZoneLength / 2;
        var trigger = new BoxCollider(new Vector3(ZoneTriggerLength, ZoneTriggerHeight, Depth))
        {
            Center = new Vector3(-ZoneTriggerLength, ZoneTriggerHeight, 0) / 2,
            IsTrigger = true,
        };
        return new Node { Layer = Layers.Drawing }.With(trigger).Add(marking);
    }

    private static IEnumerable<Vector2> Ease(Vector2 from, Vector2 to)
    {
        var steps = from.Y == to.Y ? 1 : (int)MathF.Ceiling(to.X - from.X);
        return Enumerable.Range(1, steps)
            .Select(step => (float)step / steps)
            .Select(t => new Vector2(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t))));
    }
}

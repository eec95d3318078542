using Lumeric.Engine.Modelling;
using Lumeric.Game.MainMode.Maps;

namespace Lumeric.Workbench.Checks;

/// <summary>Finds the places of a map where a driving car would be stopped without losing.</summary>
internal static class DeadEnds
{
    private const float Step = 0.25f;

    // From a point of the road: land here is a kerb that the wheels cannot mount, or a wall or roof in the nose's way.
    private static readonly Vector2[] Feelers = [new(0.6f, 0.45f), new(1.5f, 1.1f), new(2.5f, 1.8f)];

    /// <summary>The first such place on each piece of land.</summary>
    public static IEnumerable<Vector2> Of(MapDefinition map)
    {
        var lands = map.Pieces.Select(OutlineOf).OfType<Vector2[]>().ToList();
        return lands.SelectMany(land => Surface(land).Where(IsDeadEnd).OrderBy(place => place.X).Take(1));

        bool IsDeadEnd(Vector2 place) => place.X < map.Finish.X && Feelers.Any(feeler => IsLand(place + feeler));

        bool IsLand(Vector2 point) => lands.Exists(land => Polygon.Contains(land, point));
    }

    /// <summary>A piece that cannot be built has none: it is <see cref="AssetCheck"/>'s to report.</summary>
    private static Vector2[]? OutlineOf(MapPiece piece) => piece switch
    {
        { Type: "road", Points: { } surface } when GroundPieces.IsRoad(surface) => GroundPieces.RoadOutline(surface),
        { Type: "island", Points: [_, _, _, ..] outline } => outline,
        _ => null,
    };

    // Going round counter-clockwise, the edges that face up are those that run to the left.
    private static IEnumerable<Vector2> Surface(Vector2[] land)
    {
        var outline = Polygon.CounterClockwise(land);
        foreach (var (index, from) in outline.Index())
        {
            var to = outline[(index + 1) % outline.Length];
            for (var x = from.X; x > to.X; x -= Step) yield return Vector2.Lerp(from, to, (from.X - x) / (from.X - to.X));
        }
    }
}

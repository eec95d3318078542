/*
 * Scans each map on a grid and compares what the physics says a car would hit with what the player
 * sees. For each obstacle it keeps only the place with the widest gap between the pictures, and it
 * fails once at the end with a list for all maps. No time passes during a scan, so obstacles stay
 * where they were when their pictures were taken.
 */
using Lumeric.Engine.Physics;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.Tests.CarPark.Maps;

/// <summary>
/// Every obstacle is drawn wherever it wrecks a car. On each map, a car's collider is stood all over the board; wherever it
/// would touch an obstacle, the car's picture must touch the obstacle's, also where no solution leads.
/// </summary>
public sealed class DrawnObstacleTests : CarParkTest
{
    private const int LevelCount = 30;
    private const float GridStep = 0.25f;

    [Fact]
    public void Wherever_a_car_would_touch_an_obstacle_on_any_map_its_picture_touches_the_obstacles_picture()
    {
        List<string> faults = [];
        foreach (var level in Enumerable.Range(1, LevelCount))
        {
            Park.StartLevel(level);
            var layout = Park.Map.Node.Find("Layout")!;
            var pictures = new ParkPictures(layout, ChallengeMapDefinition.Load(level));
            var car = Park.Cars[0];
            // The collider's half width decides what the car would hit, and the picture's half
            // width decides what it seems to touch.
            var (reach, halfWidth) = (ParkPictures.HalfWidthOfCollider(car), ParkPictures.HalfWidthOfPicture(car));
            // A footprint flattens all the triangles of a picture, so it is built once for each
            // obstacle and reused across the grid.
            Dictionary<Collider, Footprint> looks = [];
            Dictionary<Collider, (float Gap, Vector2 At)> worst = [];
            foreach (var place in Grid())
            {
                var middle = layout.TransformPoint(place.WithZ(0));
                foreach (var obstacle in PhysicsWorld.Current.OverlapSphere(middle, reach, 1 << Layers.Obstacle))
                {
                    // Triggers and disabled colliders do not block a car, so they need no picture.
                    if (obstacle.IsTrigger || !obstacle.Enabled) continue;

                    if (!looks.TryGetValue(obstacle, out var look)) looks[obstacle] = look = pictures.Of(obstacle);
                    // With a picture 0.9 from the middle and a half width of 0.6, the gap is 0.3;
                    // it is negative where the pictures overlap. An obstacle without any picture
                    // is infinitely far away and so gets reported.
                    var gap = look.DistanceTo(middle.XY()) - halfWidth;
                    // An obstacle not yet listed counts as a gap of zero, so its first gap above
                    // the tolerance is recorded.
                    if (gap > ParkPictures.Touch && gap > worst.GetValueOrDefault(obstacle).Gap) worst[obstacle] = (gap, place);
                }
            }

            faults.AddRange(worst.Select(entry => $"level {level}: the {pictures.NameOf(entry.Key)} wrecks a car at "
                + $"{ParkPictures.Where(entry.Value.At)}, whose picture lies {entry.Value.Gap:0.00} from its own."));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The points are in the layout's own coordinates, and the caller turns them into world
    /// positions. A step of 0.25 adds up without rounding error, so the far edge is included when
    /// the board's size is a multiple of it.
    /// </summary>
    private static IEnumerable<Vector2> Grid()
    {
        var (min, max) = (BoardLayout.Area.Min, BoardLayout.Area.Max);
        for (var x = min.X; x <= max.X; x += GridStep)
        {
            for (var y = min.Y; y <= max.Y; y += GridStep) yield return new Vector2(x, y);
        }
    }
}

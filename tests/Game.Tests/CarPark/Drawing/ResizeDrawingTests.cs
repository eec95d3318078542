/*
 * Resizes the window while a stroke is held down and checks that no line or road appears where the
 * pointer never was. The test logs each board point it touches in a path, works out where the
 * resting finger lies after the resize, and carries on from there if that is still on the board.
 * Line points and newly dug ground are then measured against that path.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Drawing;

public sealed class ResizeDrawingTests : CarParkTest
{
    private const float Grid = 0.4f;

    [Theory]
    [MemberData(nameof(WindowResizes))]
    public void A_resize_in_mid_stroke_digs_and_draws_only_where_the_pointer_has_been(float width, float height, float density)
    {
        Park.StartLevel(1);
        // Starts, spots and items are hollowed out before any stroke, so this ground is left out
        // of the final check.
        var dugBefore = BoardGrid().Where(IsDug).ToHashSet();
        // A line begins at the car's start and not at the press, so the start counts as visited.
        List<Vector2> path = [Park.Map.ListPosition[0].StartPoint.Position.XY()];
        var finger = Touch(Driver.Pointer.Press, new Vector2(0, -7.5f), path);
        for (var y = -7.2f; y <= -4; y += 0.4f) finger = Touch(Driver.Pointer.MoveTo, new Vector2(0.1f * y, y), path);

        var window = new Vector2(width, height);
        Game.ResizeWindow(window, density);
        Game.Step(2);

        // The window keeps its top left corner, and the pointer its place in the window.
        var inWindow = new Letterbox(Vector2.Zero, new Vector2(540, 960)).Unlocate(finger, 960, 1);
        finger = Letterbox.Fit(Vector2.Round(window * density)).Locate(inWindow, height, density);
        var underFinger = Camera.Main!.BoardPointAt(Game.Resolve<PhysicsWorld>(), finger, 0);
        // The board may have shifted under a finger that did not move, so the point now beneath it
        // is a legitimate part of the stroke.
        if (!underFinger.IsOffBoard()) path.Add(underFinger.XY());
        for (var y = -3.6f; y <= -1 && !underFinger.IsOffBoard(); y += 0.4f)
            finger = Touch(Driver.Pointer.MoveTo, new Vector2(1 + 0.2f * y, y), path);
        Driver.Pointer.Release(finger);

        Assert.All(LinesOf(0).SelectMany(line => line), point =>
            Assert.Contains(path, visited => Vector2.Distance(visited, point.XY()) < 0.02f));
        Assert.All(BoardGrid().Where(IsDug).Except(dugBefore), point =>
            Assert.True(DistanceToPath(point, path) < BoardLayout.RoadWidth / 2 + Grid, $"dug at {point}"));
    }

    /// <summary>
    /// Performs the gesture at the board point's place on screen, logs the point, and returns the
    /// screen position for a later release or conversion.
    /// </summary>
    private static Vector2 Touch(Action<Vector2> gesture, Vector2 boardPoint, List<Vector2> path)
    {
        var onScreen = CarParkDriver.OnScreen(boardPoint);
        gesture(onScreen);
        path.Add(boardPoint);
        return onScreen;
    }

    // Off the whole numbers, where the board's blocks meet.
    private static IEnumerable<Vector2> BoardGrid()
    {
        var (min, max) = (BoardLayout.Area.Min + new Vector2(Grid / 3), BoardLayout.Area.Max);
        for (var x = min.X; x <= max.X; x += Grid)
        {
            for (var y = min.Y; y <= max.Y; y += Grid) yield return new Vector2(x, y);
        }
    }

    /// <summary>
    /// The distance to the first point is added so that a path of one point, which has no segments,
    /// still gives a result. The path must not be empty.
    /// </summary>
    private static float DistanceToPath(Vector2 point, List<Vector2> path) =>
        path.Zip(path.Skip(1), (from, to) => DistanceToSegment(point, from, to)).Prepend(Vector2.Distance(point, path[0])).Min();

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // Clamping keeps the nearest point on the segment: for (3, 1) and a segment from (0, 0) to
        // (2, 0), 6 / 4 becomes 1 and the distance is 1.41. A segment without length would divide
        // by zero, so it counts as its first point.
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + t * along);
    }
}

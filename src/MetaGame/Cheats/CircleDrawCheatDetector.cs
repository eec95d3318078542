/*
 * Gathers a world point in each frame of a held stroke and tests after each whether the points so
 * far close a loop. A loop clears the points and raises the count; the third ends the stroke and
 * makes Check return true once. A new press starts from zero, so loops from separate strokes don't
 * add up.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.Rendering;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Three loops in one stroke. Lengths are world units, at the distance of what the main camera looks at.</summary>
public sealed class CircleDrawCheatDetector(InputQueue input, Stage stage) : ICheatDetector
{
    private const float CircleRadiusThreshold = 5;
    private const float CircleClosureThreshold = 5;
    private const float CircleCompletionThreshold = 0.8f;
    private const int FewestPoints = 4;
    private const int CirclesNeeded = 3;
    private const float TooShortForAnAngle = 1e-15f;

    private readonly List<Vector2> points = [];
    private int circleCount;
    private bool isDrawing;

    public bool Check()
    {
        if (input.WasPointerPressed)
        {
            isDrawing = true;
            circleCount = 0;
            points.Clear();
        }

        if (!isDrawing || !input.IsPointerHeld || stage.Camera is not { } camera) return false;

        // At no distance, a perspective camera would put every point of the screen in the same place.
        points.Add(camera.ScreenToWorld(input.PointerPosition.WithZ(camera.FocusDistance)).XY());
        if (points.Count < FewestPoints || !IsCircle()) return false;

        points.Clear();
        // Loops one and two keep the stroke going and return false; the third stops it and returns
        // true.
        isDrawing = ++circleCount < CirclesNeeded;
        return !isDrawing;
    }

    private static float RadiansBetween(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        // A point on the centre has no direction and counts as no turn. Rounding can push the
        // cosine just past 1, where Acos would give NaN, hence the clamp.
        return lengths < TooShortForAnAngle ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1));
    }

    private bool IsCircle()
    {
        // The mean of the points serves as centre, and the first point's distance from it as
        // radius.
        var centre = Vector2.Zero;
        foreach (var point in points) centre += point;
        centre /= points.Count;

        var radius = Vector2.Distance(points[0], centre);
        var swept = 0f;
        var deviation = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            swept += RadiansBetween(points[i - 1] - centre, points[i] - centre);
            deviation += MathF.Abs(Vector2.Distance(points[i], centre) - radius);
        }

        // The deviation is a sum, so it is held against the count times 5, an average of 5 per
        // point. The sweep must exceed 0.8 of a turn, or 288 degrees; its angles are unsigned, so
        // either direction works.
        return deviation < points.Count * CircleRadiusThreshold
            && Vector2.Distance(points[0], points[^1]) < CircleClosureThreshold
            && swept / MathF.Tau > CircleCompletionThreshold;
    }
}

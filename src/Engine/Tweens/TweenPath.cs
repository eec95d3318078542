/*
 * Maps progress to a position by distance travelled, not by point count. The constructor sums the
 * segment lengths, and Place finds the segment holding the wanted distance, starting from the one
 * it reached last. There must be at least one point.
 */
namespace Lumeric.Engine.Tweens;

/// <summary>A polyline, measured so that it can be walked at an even pace.</summary>
internal sealed class TweenPath
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly Action<int>? onWaypoint;
    private int reached;

    /// <param name="points">The start, then the waypoints.</param>
    public TweenPath(Vector3[] points, Action<int>? onWaypoint)
    {
        this.points = points;
        this.onWaypoint = onWaypoint;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public void Place(Node node, float progress)
    {
        var distance = Scalar.Clamp01(progress) * Length;
        var passed = reached;
        while (passed > 0 && distances[passed] > distance) passed--;
        while (passed + 1 < points.Length && distances[passed + 1] <= distance) passed++;

        var next = Math.Min(passed + 1, points.Length - 1);
        // With distances 0, 3 and 10, progress 0.5 means distance 5: point 1 is passed and the
        // share is 2/7.
        var share = Scalar.InverseLerp(distances[passed], distances[next], distance);
        node.Position = Vector3.Lerp(points[passed], points[next], share);
        // Reports waypoints numbered without the start, including those skipped in one step;
        // moving back reports none but lets them be reported again.
        for (; reached < passed; reached++) onWaypoint?.Invoke(reached);
        reached = passed;
    }
}

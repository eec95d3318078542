using System.Runtime.InteropServices;

namespace Lumeric.Engine.Splines;

/// <summary>
/// A smooth curve through control points that moves with its node. Percents run from 0 to 1 by distance, so an even
/// change of percent is an even speed. The curve lies in the node's y-z plane: things on it pitch and never roll, so they
/// go round a loop upside down.
/// </summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 6;

    // A sample looks this far to either side, which evens out the tremor in hand-drawn points. The two ends stay exact.
    private const float SmoothingReach = 0.5f;
    private const float SmallestReach = 0.01f;

    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];
    private Vector3[] points = [];

    public Spline(params Vector3[] localPoints) => Rebuild(localPoints);

    public event Action? Rebuilt;

    public int PointCount => points.Length;

    public float Length => distances[^1];

    /// <summary>A copy of the control points in world space.</summary>
    public Vector3[] GetPoints() => Array.ConvertAll(points, Node.TransformPoint);

    /// <summary>Replaces the control points, at least two, by points in world space and rebuilds the curve at once.</summary>
    public void SetPoints(IEnumerable<Vector3> worldPoints) => Rebuild([.. worldPoints.Select(Node.InverseTransformPoint)]);

    public float GetPointPercent(int index) => Length > 0 ? distances[index * StepsPerSpan] / Length : 0;

    /// <summary>The index of the control point at or before a percent.</summary>
    public int GetPointIndex(float percent)
    {
        var index = 0;
        while (index + 1 < points.Length && GetPointPercent(index + 1) <= percent) index++;
        return index;
    }

    public SplineSample Evaluate(float percent)
    {
        var distance = Math.Clamp(percent, 0, 1) * Length;
        var reach = MathF.Min(SmoothingReach, MathF.Min(distance, Length - distance));
        var step = MathF.Max(reach / 2, SmallestReach);
        var direction = SmoothedAt(distance + step, reach) - SmoothedAt(distance - step, reach);
        var pitch = MathF.Atan2(-direction.Y, direction.Z);
        return new SplineSample(SmoothedAt(distance, reach), Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch));
    }

    private Vector3 SmoothedAt(float distance, float reach)
    {
        var near = PositionAt(distance - reach / 2) + PositionAt(distance) + PositionAt(distance + reach / 2);
        return (2 * near + PositionAt(distance - reach) + PositionAt(distance + reach)) / 8;
    }

    private Vector3 PositionAt(float distance)
    {
        if (distance <= 0) return samples[0];
        if (distance >= Length) return samples[^1];

        var found = CollectionsMarshal.AsSpan(distances).BinarySearch(distance);
        if (found >= 0) return samples[found];

        var next = ~found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], share);
    }

    private void Rebuild(Vector3[] localPoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(localPoints.Length, 2);
        points = localPoints;
        samples.Clear();
        distances.Clear();
        samples.Add(points[0]);
        distances.Add(0);
        for (var span = 0; span < points.Length - 1; span++)
        {
            for (var step = 1; step <= StepsPerSpan; step++)
            {
                var sample = Interpolate(span, (float)step / StepsPerSpan);
                distances.Add(Length + Vector3.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }

        Rebuilt?.Invoke();
    }

    /// <summary>A cubic whose handles scale with its own span, so unevenly spaced points cause no loops.</summary>
    private Vector3 Interpolate(int span, float t)
    {
        var (from, to) = (points[span], points[span + 1]);
        var handle = Vector3.Distance(from, to) / 6;
        var leaving = from + (Heading(span - 1) + Heading(span)) * handle;
        var arriving = to - (Heading(span) + Heading(span + 1)) * handle;
        var u = 1 - t;
        return from * (u * u * u) + leaving * (3 * u * u * t) + arriving * (3 * u * t * t) + to * (t * t * t);
    }

    private Vector3 Heading(int span)
    {
        span = Math.Clamp(span, 0, points.Length - 2);
        var step = points[span + 1] - points[span];
        return step == Vector3.Zero ? step : Vector3.Normalize(step);
    }
}

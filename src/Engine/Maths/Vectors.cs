/*
 * Adds to the numeric vectors a direction and a bounded step that stay finite for zero lengths,
 * with conversions between two and three dimensions.
 */
namespace Lumeric.Engine.Maths;

public static class Vectors
{
    /// <summary>
    /// Compared with squared lengths, so a vector shorter than 1e-5 counts as having no direction.
    /// </summary>
    private const float Epsilon = 1e-10f;

    /// <summary>The direction of a vector; zero, not NaN, for a vector without one.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Epsilon ? default : Vector3.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Epsilon ? default : Vector2.Normalize(v);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;
}

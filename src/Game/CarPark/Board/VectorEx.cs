using Clipper2Lib;

namespace Lumeric.Game.CarPark.Board;

/// <summary>Converts between world units and the integer points in which the board is cut exactly.</summary>
public static class VectorEx
{
    public const float float2int64 = 100000;

    public static Point64 ToVector2i(this Vector2 point) => new((long)(point.X * float2int64), (long)(point.Y * float2int64));

    public static Vector2 ToVector2f(this Point64 point) => new(point.X / float2int64, point.Y / float2int64);

    public static Vector3 ToVector3f(this Point64 point) => point.ToVector2f().WithZ(0);

    /// <summary>Positive when the second lies counter-clockwise of the first.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The vector turned a quarter counter-clockwise, and scaled.</summary>
    public static Vector2 Cross(Vector2 a, float s) => new(-s * a.Y, s * a.X);

    /// <summary>The endless line through two different points.</summary>
    public readonly struct Line(Vector2 from, Vector2 to)
    {
        public Vector2 Normal { get; } = Cross(to - from, 1).Normalized();

        /// <summary>Its direction in degrees, counter-clockwise from +x.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(-Normal.X, Normal.Y));

        public float GetDistance(Vector2 point) => MathF.Abs(Vector2.Dot(point - from, Normal));
    }
}

using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.UI;

/// <summary>
/// Converts between screen pixels (from the lower left), canvas pixels (from the centre) and the world, where the UI lies
/// in the plane z = 0 around the origin.
/// </summary>
public static class UiSpace
{
    public const float PixelsPerUnit = 50;

    /// <summary>The layer of 3D objects that stand inside the UI.</summary>
    public const int Layer = 5;

    /// <summary>The canvas that views are designed for. It always fits on the screen.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    public static Vector2 ScreenSize => Vector2.Max(Vector2.One, Runtime.Current.Host.ScreenSize);

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public static float Density => MathF.Min(ScreenSize.X / Reference.X, ScreenSize.Y / Reference.Y);

    /// <summary>The whole screen in canvas pixels.</summary>
    public static Vector2 CanvasSize => ScreenSize / Density;

    public static Vector2 ScreenToCanvas(Vector2 point) => (point - ScreenSize / 2) / Density;

    public static Vector2 CanvasToScreen(Vector2 point) => point * Density + ScreenSize / 2;

    public static Vector3 ScreenToWorld(Vector2 point) => (ScreenToCanvas(point) / PixelsPerUnit).WithZ(0);

    public static Vector2 WorldToScreen(Vector3 point) => CanvasToScreen(point.XY() * PixelsPerUnit);
}

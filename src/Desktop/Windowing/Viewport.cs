using Lumeric.Desktop.Rendering;

namespace Lumeric.Desktop.Windowing;

/// <summary>The game's area in the middle of a window, in pixels from the lower left corner; the rest is bars.</summary>
public readonly record struct Viewport(int Left, int Bottom, PixelSize Size)
{
    private const double NarrowestRatio = 9.0 / 21;
    private const double WidestRatio = 3.0 / 4;

    public static Viewport Fit(PixelSize window)
    {
        var width = Math.Max(1, Math.Min(window.Width, (int)Math.Round(window.Height * WidestRatio)));
        var height = Math.Max(1, Math.Min(window.Height, (int)Math.Round(window.Width / NarrowestRatio)));
        return new Viewport((window.Width - width) / 2, (window.Height - height) / 2, new PixelSize(width, height));
    }

    /// <summary>Where a point of the window lies for the game.</summary>
    /// <param name="point">In the window's own units from its top left corner; on a dense screen those are not pixels.</param>
    public Vector2 Locate(Vector2 point, float windowHeight, float density) =>
        new Vector2(point.X, windowHeight - point.Y) * density - new Vector2(Left, Bottom);

    public bool Contains(Vector2 located) => new Rect(0, 0, Size.Width, Size.Height).Contains(located);
}

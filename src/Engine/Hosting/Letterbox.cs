namespace Lumeric.Engine.Hosting;

/// <summary>
/// The game's area in the middle of a window, in pixels from the window's lower left corner. The game sees ratios from 9:21
/// to 3:4; what a wider or narrower window has beyond them is bars.
/// </summary>
public readonly record struct Letterbox(Vector2 Corner, Vector2 Size)
{
    private const double NarrowestRatio = 9.0 / 21;
    private const double WidestRatio = 3.0 / 4;

    /// <param name="window">In whole pixels.</param>
    public static Letterbox Fit(Vector2 window)
    {
        var width = Math.Max(1, Math.Min(window.X, Math.Round(window.Y * WidestRatio)));
        var height = Math.Max(1, Math.Min(window.Y, Math.Round(window.X / NarrowestRatio)));
        var corner = new Vector2((float)Math.Truncate((window.X - width) / 2), (float)Math.Truncate((window.Y - height) / 2));
        return new Letterbox(corner, new Vector2((float)width, (float)height));
    }

    /// <summary>Where a point of the window lies for the game.</summary>
    /// <param name="point">In the window's own units from its top left corner; on a dense screen those are not pixels.</param>
    /// <param name="windowHeight">In the window's own units.</param>
    /// <param name="density">Pixels to a unit of the window's.</param>
    public Vector2 Locate(Vector2 point, float windowHeight, float density) =>
        new Vector2(point.X, windowHeight - point.Y) * density - Corner;

    /// <summary>The point of the window, in its own units from its top left corner, that lies at a point of the game.</summary>
    public Vector2 Unlocate(Vector2 located, float windowHeight, float density)
    {
        var point = (located + Corner) / density;
        return new Vector2(point.X, windowHeight - point.Y);
    }
}

using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;

namespace Lumeric.Desktop.Windowing;

/// <summary>The game's area in the middle of a window, in pixels from the lower left corner; the rest is bars.</summary>
public readonly record struct Viewport(int Left, int Bottom, PixelSize Size)
{
    public static Viewport Fit(PixelSize window)
    {
        var (corner, size) = Letterbox.Fit(window.ToVector2());
        return new Viewport((int)corner.X, (int)corner.Y, PixelSize.Of(size));
    }

    public Letterbox Box => new(new Vector2(Left, Bottom), Size.ToVector2());

    /// <inheritdoc cref="Letterbox.Locate"/>
    public Vector2 Locate(Vector2 point, float windowHeight, float density) => Box.Locate(point, windowHeight, density);

    public bool Contains(Vector2 located) => new Rect(0, 0, Size.Width, Size.Height).Contains(located);
}

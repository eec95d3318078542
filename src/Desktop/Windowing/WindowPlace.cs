using Lumeric.Desktop.Rendering;

namespace Lumeric.Desktop.Windowing;

/// <summary>The area of a display that windows may use, in the windows' own units, less panels and docks.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>What the window manager adds around a window: its title bar and edges.</summary>
public readonly record struct FrameBorders(int Top, int Left, int Bottom, int Right);

/// <summary>A window's size and the position of its inside, chosen so that the whole frame lies on the display.</summary>
/// <param name="Note">Why the size differs from the one asked for; null when it does not.</param>
public readonly record struct WindowPlace(PixelSize Size, int X, int Y, string? Note)
{
    private const float ShareOfDisplay = 0.88f;

    public static readonly PixelSize Smallest = new(120, 160);
    public static readonly PixelSize Usual = new(540, 960);

    /// <summary>
    /// Keeps the asked size where it fits, and otherwise shrinks it to fit, keeping its shape, and centres the frame.
    /// </summary>
    /// <param name="asked">Null for the usual shape over most of the display.</param>
    public static WindowPlace Fit(PixelSize? asked, ScreenArea usable, FrameBorders borders)
    {
        var room = new PixelSize(
            Math.Max(usable.Width - borders.Left - borders.Right, 1), Math.Max(usable.Height - borders.Top - borders.Bottom, 1));
        var wanted = asked ?? Share(usable);
        var least = new PixelSize(Math.Max(wanted.Width, Smallest.Width), Math.Max(wanted.Height, Smallest.Height));
        var size = Shrink(least, room);

        // A display smaller than the smallest window shows at least its title bar and left edge.
        var x = usable.X + borders.Left + Math.Max(room.Width - size.Width, 0) / 2;
        var y = usable.Y + borders.Top + Math.Max(room.Height - size.Height, 0) / 2;
        return new WindowPlace(size, x, y, asked is { } given && given != size ? Explain(given, size, least, usable) : null);
    }

    private static PixelSize Share(ScreenArea usable)
    {
        var scale = ShareOfDisplay * Math.Min((float)usable.Width / Usual.Width, (float)usable.Height / Usual.Height);
        return PixelSize.Of(Usual.ToVector2() * scale);
    }

    private static PixelSize Shrink(PixelSize size, PixelSize room)
    {
        if (size.Width <= room.Width && size.Height <= room.Height) return size;

        // Whole numbers, so that the side that limits is exactly the room's.
        var fitted = (long)room.Width * size.Height <= (long)room.Height * size.Width
            ? new PixelSize(room.Width, (int)((long)size.Height * room.Width / size.Width))
            : new PixelSize((int)((long)size.Width * room.Height / size.Height), room.Height);
        return new PixelSize(Math.Max(fitted.Width, Smallest.Width), Math.Max(fitted.Height, Smallest.Height));
    }

    private static string Explain(PixelSize asked, PixelSize size, PixelSize least, ScreenArea usable) => size == least
        ? $"The window is {size}, not {asked} as asked, since it is never smaller than {Smallest}."
        : $"The window is {size}, not {asked} as asked, so that all of it fits in the display's usable "
            + $"{usable.Width}x{usable.Height}.";
}

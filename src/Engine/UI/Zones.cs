namespace Lumeric.Engine.UI;

/// <summary>
/// The places that all screens share, in canvas pixels; a layer above adds the places of its own ideas as extension
/// members. A canvas is never smaller than <see cref="UiSpace.Reference"/>: it grows to 1080 by 2520 on the tallest
/// screen and to 1440 by 1920 on the widest.
/// </summary>
public static class Zones
{
    /// <summary>The height of the strip that holds the corner buttons, the title and a counter on the right.</summary>
    public const float TopBar = 220;

    /// <summary>Puts an icon button in the top bar; slots count from the left, from 0.</summary>
    public static T InTopBar<T>(this T widget, int slot = 0) where T : IWidget => widget.TopLeft(100 + 136 * slot, TopBar / 2);

    /// <summary>Centres a title in the top bar, between two icon buttons and the counter on the right.</summary>
    public static T AsTopBarTitle<T>(this T widget) where T : IWidget => widget.Sized(310, 110).Top(TopBar / 2);
}

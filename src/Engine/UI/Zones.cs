namespace Lumeric.Engine.UI;

/// <summary>
/// The places that all screens share, in canvas pixels. A canvas is never smaller than <see cref="UiSpace.Reference"/>:
/// it grows to 1080 by 2520 on the tallest screen and to 1440 by 1920 on the widest.
/// </summary>
public static class Zones
{
    /// <summary>The height of the strip that holds the corner buttons, the title and the coin counter.</summary>
    public const float TopBar = 220;

    /// <summary>The strip at the bottom that stays free of controls and text, because a banner may cover it.</summary>
    public const float BannerStrip = 160;

    /// <summary>Canvas pixels to one unit of an ad's nominal size: a 320 by 50 banner is 640 by 100.</summary>
    public const float AdScale = 2;

    /// <summary>A centred medium-rectangle ad. Screens that show one keep only decoration there.</summary>
    public static readonly Rect MediumRectangle = Rect.FromCenter(new Vector2(0, 290), new Vector2(300, 250) * AdScale);

    /// <summary>Puts an icon button in the top bar; slots count from the left, from 0.</summary>
    public static T InTopBar<T>(this T widget, int slot = 0) where T : IWidget => widget.TopLeft(100 + 136 * slot, TopBar / 2);

    /// <summary>Centres a title in the top bar, between two icon buttons and the coin counter.</summary>
    public static T AsTopBarTitle<T>(this T widget) where T : IWidget => widget.Sized(310, 110).Top(TopBar / 2);

    /// <summary>Puts a counter in the coin counter's one place; further rows go below it.</summary>
    public static T InCoinCorner<T>(this T widget, int row = 0) where T : IWidget => widget.TopRight(178, TopBar / 2 + 116 * row);
}

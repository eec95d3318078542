/*
 * Defines the positions for medium rectangles and banners and converts both to AdPosition. The two
 * conversions differ: one maps by name, the other casts the number.
 */
namespace Lumeric.Services.Ads;

/// <summary>Where a medium rectangle stands.</summary>
public enum AdViewPosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    CenterLeft = 3,
    Centered = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}

public enum BannerAdsPosition
{
    /// <summary>
    /// These six numbers must equal those of the same names in AdPosition, because
    /// ToAdMobAdPosition casts them.
    /// </summary>
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}

/// <summary>The places where the networks' SDKs can put a view.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}

public static class AdViewPositionExtensions
{
    /// <summary>
    /// A cast would be wrong here: TopCenter is 1, but 1 in AdPosition is Bottom. The three middle
    /// places all become Center, as AdPosition has no left or right middle.
    /// </summary>
    public static AdPosition ToAdMobAdPosition(this AdViewPosition position) => position switch
    {
        AdViewPosition.TopLeft => AdPosition.TopLeft,
        AdViewPosition.TopCenter => AdPosition.Top,
        AdViewPosition.TopRight => AdPosition.TopRight,
        AdViewPosition.BottomLeft => AdPosition.BottomLeft,
        AdViewPosition.BottomCenter => AdPosition.Bottom,
        AdViewPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Center,
    };
}

public static class BannerAdsPositionExtensions
{
    /// <summary>
    /// An undefined number, such as 9, becomes Bottom and doesn't reach the cast.
    /// </summary>
    public static AdPosition ToAdMobAdPosition(this BannerAdsPosition position) =>
        Enum.IsDefined(position) ? (AdPosition)position : AdPosition.Bottom;

    /// <summary>
    /// False for undefined numbers, which agrees with the fallback to Bottom above.
    /// </summary>
    public static bool IsAtTop(this BannerAdsPosition position) =>
        position is BannerAdsPosition.Top or BannerAdsPosition.TopLeft or BannerAdsPosition.TopRight;
}

using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.FlyingRewards;

/// <summary>Where the coin counter stands: at the right of the top bar.</summary>
public static class CoinCorner
{
    /// <summary>Puts a counter in the coin counter's one place; further rows go below it.</summary>
    public static T InCoinCorner<T>(this T widget, int row = 0) where T : IWidget =>
        widget.TopRight(178, Zones.TopBar / 2 + 116 * row);
}

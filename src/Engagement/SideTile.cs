using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement;

/// <summary>The small tiles at the sides of a home screen that lead to the quests and the race.</summary>
public static class SideTile
{
    /// <summary>From the side of the screen to a tile's centre.</summary>
    public const float EdgeDistance = 100;

    /// <summary>From the top of the screen to a tile's centre.</summary>
    public const float Top = 780;

    public static Button Create(string text, Sprite icon, Color color)
    {
        var tile = TileButton(text, icon, color).Sized(146, 156);
        tile.Caption!.FontSize = 36;
        return tile;
    }
}

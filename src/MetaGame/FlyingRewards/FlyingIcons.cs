/*
 * Supplies the coin and key pictures as templates found by key; DefaultKey is the one that the
 * flying animation loads when its caller names no icon.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.FlyingRewards;

/// <summary>The templates that the currency table names as flying objects.</summary>
internal static class FlyingIcons
{
    public const string DefaultKey = "PlovexFlyingAnimationItem";

    private const float Size = 96;

    [Template(DefaultKey)]
    private static Image Coin() => Picture(Icons.Coin, Size);

    [Template("FlyingKey")]
    private static Image Key() => Picture(Icons.Key, Size);
}

using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Inventory;

/// <summary>The pictures of the soft currency and of the items it buys, in their own colours.</summary>
public static class InventoryIcons
{
    extension(Icons)
    {
        public static Sprite Coin => Sprites.Get("CoinIcon");
        public static Sprite CoinPile => Sprites.Get("CoinPileIcon");
        public static Sprite Car => Sprites.Get("CarIcon");
    }
}

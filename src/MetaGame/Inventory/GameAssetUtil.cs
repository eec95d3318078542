/*
 * Appends "Icon" to an item's id to get its asset name, so "Coin" gives "CoinIcon", and loads that
 * sprite.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;

namespace Lumeric.MetaGame.Inventory;

/// <summary>Finds an item's icon by its id.</summary>
public sealed class GameAssetUtil(IGameAssets gameAssets)
{
    public string GetItemIconName(string itemId) => itemId + "Icon";

    public Task<Sprite> GetItemIconSprite(string itemId) => gameAssets.LoadAssetAsync<Sprite>(GetItemIconName(itemId)).Task;
}

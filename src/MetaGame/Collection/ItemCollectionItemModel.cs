using Lumeric.MetaGame.Inventory;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Collection;

/// <summary>One cell of the collection. The three indexes count within the item's category.</summary>
public sealed class ItemCollectionItemModel(PlovexItemData itemData)
{
    /// <summary>The value of <see cref="IndexItemSelected"/> while nothing is selected.</summary>
    public const int NoSelection = -1;

    public int ItemIndex { get; set; }

    public int IndexItemUsed { get; set; }

    public int IndexItemSelected { get; set; }

    public PlovexItemData ItemData => itemData;

    public PlovexItemRecord ItemBlueprintRecord => itemData.ItemBlueprintRecord;

    /// <summary>The collection lists only items that the shop knows.</summary>
    public PlovexShopRecord ShopBlueprintRecord => itemData.ShopBlueprintRecord!;

    public bool IsOwned => itemData.CurrentStatus == Status.Owned;

    public Action<ItemCollectionItemModel>? OnSelectItem { get; init; }

    public Action<ItemCollectionItemModel>? OnBuyItem { get; init; }

    public Action<ItemCollectionItemModel>? OnUseItem { get; init; }
}

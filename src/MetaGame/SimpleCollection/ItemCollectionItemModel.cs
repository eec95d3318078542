using Lumeric.MetaGame.Inventory;

namespace Lumeric.MetaGame.SimpleCollection;

public abstract class BaseItemCollectionModel
{
    /// <summary>The item's position in the shop table, where rows of other categories count too.</summary>
    public int Index { get; init; }

    public required PlovexItemData PlovexItemInventoryData { get; init; }
    public required string Category { get; init; }
    public Action? OnNotEnoughMoney { get; init; }

    /// <summary>Whether the item has a price in a currency and is not owned yet.</summary>
    public bool IsForSale => PlovexItemInventoryData is
    {
        CurrentStatus: not PlovexItemData.Status.Owned,
        ShopBlueprintRecord.UnlockType: PlovexItemData.UnlockType.SoftCurrency,
    };
}

public sealed class ItemCollectionItemModel : BaseItemCollectionModel
{
    public Action<ItemCollectionItemModel>? OnSelected { get; init; }
    public Action<ItemCollectionItemModel>? OnBuy { get; init; }
}

using System.Diagnostics.CodeAnalysis;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Inventory;

public sealed partial class PlovexInventoryDataController
{
    private OrderedDictionary<string, PlovexItemData> Items => inventoryData.IDToItemData;

    // An entry kept through a failed load of the item table has no row, and there is nothing to show of it.
    private IEnumerable<PlovexItemData> ListedItems => Items.Values.Where(item => item.ItemBlueprintRecord is not null);

    public bool HasItem(string id) => Items.ContainsKey(id);

    public bool TryGetItemData(string id, [NotNullWhen(true)] out PlovexItemData? itemData) =>
        Items.TryGetValue(id, out itemData);

    /// <summary>The item's entry, created if it has none. The item must be in both the item table and the shop table.</summary>
    public PlovexItemData GetItemData(string id, Status defaultStatusWhenCreateNew = Status.Locked) =>
        AttachOrCreateItem(itemBlueprint[id], shopBlueprint[id], defaultStatusWhenCreateNew);

    public PlovexItemData UpdateStatusItemData(string id, Status status)
    {
        var item = Items.GetValueOrDefault(id) ?? GetItemData(id);
        item.CurrentStatus = status;
        KeepOnDisk();
        return item;
    }

    public void SetOwnedItemData(PlovexItemData itemData, bool isSelected = false)
    {
        itemData.CurrentStatus = Status.Owned;
        Items[itemData.Id] = itemData;
        if (isSelected) UpdateCurrentSelectedItem(itemData.ItemBlueprintRecord.Category, itemData.Id);
        KeepOnDisk();
    }

    public void AddItemData(PlovexItemData itemData)
    {
        Items[itemData.Id] = itemData;
        KeepOnDisk();
    }

    public string? GetCurrentItemSelected(string category) => inventoryData.CategoryToChosenItem.GetValueOrDefault(category);

    public void UpdateCurrentSelectedItem(string category, string id) => inventoryData.CategoryToChosenItem[category] = id;

    public List<PlovexItemData> GetDefaultItemByCategory(string category) =>
        GetAllItems(category).FindAll(item => item.ItemBlueprintRecord.IsDefaultItem);

    /// <summary>The default items of every category, also of a category that has none.</summary>
    public Dictionary<string, List<PlovexItemData>> GetDefaultItemWithCategory() => ListedItems
        .Select(item => item.ItemBlueprintRecord.Category)
        .Distinct()
        .ToDictionary(category => category, GetDefaultItemByCategory);

    /// <summary>The items that pass every filter given. One that the shop doesn't list has no unlock type to match.</summary>
    public List<PlovexItemData> GetAllItems(
        string? category = null,
        UnlockType unlockType = UnlockType.All,
        IComparer<PlovexItemData>? orderBy = null,
        params Status[] statuses)
    {
        var items = ListedItems
            .Where(item => category is null || item.ItemBlueprintRecord.Category == category)
            .Where(item => unlockType == UnlockType.All || (item.ShopBlueprintRecord?.UnlockType & unlockType) is not (null or 0))
            .Where(item => statuses.Length == 0 || statuses.Contains(item.CurrentStatus));
        return [.. orderBy is null ? items : items.Order(orderBy)];
    }

    public PlovexItemData? GetFirstItem(
        string? category = null,
        UnlockType unlockType = UnlockType.All,
        IComparer<PlovexItemData>? orderBy = null,
        params Status[] statuses) => GetAllItems(category, unlockType, orderBy, statuses).FirstOrDefault();

    public List<PlovexItemData> GetAllItemWithOrder(
        string? category = null, UnlockType unlockType = UnlockType.All, IComparer<PlovexItemData>? comparer = null) =>
        GetAllItems(category, unlockType, comparer ?? DefaultComparerInstance);

    /// <summary>The items on offer, by id.</summary>
    public Dictionary<string, PlovexItemData> GetAllItemAvailable() =>
        GetAllItems(statuses: Status.Unlocked).ToDictionary(item => item.Id);

    private PlovexItemData AttachOrCreateItem(PlovexItemRecord row, PlovexShopRecord? shopRow, Status firstStatus)
    {
        if (!Items.TryGetValue(row.Id, out var item)) return Items[row.Id] = new(row.Id, shopRow, row, firstStatus);

        item.ItemBlueprintRecord = row;
        item.ShopBlueprintRecord = shopRow;
        return item;
    }
}

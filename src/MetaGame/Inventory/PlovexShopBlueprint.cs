using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Inventory;

/// <summary>How each item is unlocked, by item id.</summary>
[BlueprintReader("PlovexShop", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexShopRecord.Id))]
public sealed class PlovexShopBlueprint : GenericBlueprintReaderByRow<string, PlovexShopRecord>;

public sealed class PlovexShopRecord
{
    public string Id = "";
    public PlovexItemData.UnlockType UnlockType;
    public string CurrencyID = "";

    /// <summary>An amount of the currency or, for an item that is unlocked by ads, a number of ads.</summary>
    public int Price;
}

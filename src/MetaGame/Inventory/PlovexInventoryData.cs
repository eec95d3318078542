using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Inventory;

/// <summary>The player's saved currencies and items.</summary>
public sealed class PlovexInventoryData : PlovexLocalData<PlovexInventoryDataController>
{
    public Dictionary<string, string> CategoryToChosenItem { get; } = [];

    public OrderedDictionary<string, PlovexItemData> IDToItemData { get; } = [];

    public Dictionary<string, PlovexCurrencyData> IDToCurrencyData { get; } = [];
}

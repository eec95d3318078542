using System.Runtime.Serialization;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Inventory;

/// <summary>The player's saved currencies and items.</summary>
public sealed class PlovexInventoryData : PlovexLocalData<PlovexInventoryDataController>
{
    public Dictionary<string, string> CategoryToChosenItem { get; } = [];

    public OrderedDictionary<string, PlovexItemData> IDToItemData { get; } = [];

    public Dictionary<string, PlovexCurrencyData> IDToCurrencyData { get; } = [];

    [OnDeserialized]
    private void PutRight(StreamingContext context)
    {
        // There is no telling which of the two is meant, so the record counts as damaged.
        if (IDToItemData.Any(item => item.Key != item.Value.Id)) throw new InvalidDataException("An item is under another's id.");

        foreach (var currency in IDToCurrencyData.Values) PutRight(currency);
    }

    /// <summary>
    /// A balance below zero would refuse every gain that is smaller than the debt, and one above the cap would last until
    /// the next payment, so both are mended as they are read, and said.
    /// </summary>
    private void PutRight(PlovexCurrencyData currency)
    {
        var mended = Math.Clamp(currency.Value, 0, Math.Max(0, currency.MaxValue));
        if (mended == currency.Value) return;

        Log.Warning($"{GetType().Name}: a balance of {currency.Value} {currency.Id} cannot be, so it is {mended}.");
        currency.Value = mended;
    }
}

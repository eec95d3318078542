using Lumeric.Engine.UI;
using Lumeric.MetaGame.FlyingRewards;

namespace Lumeric.MetaGame.Inventory;

public sealed partial class PlovexInventoryDataController
{
    public const string DefaultSoftCurrencyID = "Coin";
    public const string DefaultChestRoomKeyCurrencyID = "ChestRoomKey";
    public const string DefaultLuckySpinFreeTurnCurrencyID = "LuckySpinFreeTurn";

    private const string TempPrefix = "Temp_";

    public int GetCurrencyValue(string id = DefaultSoftCurrencyID) => GetCurrencyData(id).Value;

    /// <summary>The currency's entry, created empty if it has none. The currency table must have a row for it.</summary>
    public PlovexCurrencyData GetCurrencyData(string id = DefaultSoftCurrencyID) =>
        inventoryData.IDToCurrencyData.TryGetValue(id, out var currency)
            ? currency
            : inventoryData.IDToCurrencyData[id] = new PlovexCurrencyData(id, 0, currencyBlueprint[id].Max);

    /// <summary>
    /// Adds up to the cap, or spends; false if the balance doesn't cover it. The balance changes at once, and the task ends
    /// when the first icon has flown from <paramref name="startAnimationRect"/> to the currency's counter.
    /// </summary>
    public async Task<bool> AddCurrency(
        int addingValue,
        string id = DefaultSoftCurrencyID,
        RectNode? startAnimationRect = null,
        string? claimSoundKey = null,
        int minAnimAmount = 6,
        int maxAnimAmount = 10,
        float timeAnimAnim = 1,
        float flyPunchPositionAnimFactor = 0.3f)
    {
        if (TryChange(id, addingValue) is not { } change) return false;

        if (startAnimationRect is not null)
        {
            if (flyingAnimation.FindTarget<PlovexCurrencyView>(id) is not { } counter) return true;

            if (!claimSoundKey.IsNullOrEmpty()) audioService.PlaySound(claimSoundKey);
            await flyingAnimation.PlayAnimation<PlovexCurrencyView>(
                startAnimationRect,
                minAnimAmount,
                maxAnimAmount,
                timeAnimAnim,
                counter.CurrencyIcon,
                currencyBlueprint[id].FlyingObject,
                flyPunchPositionAnimFactor);
        }

        signalBus.Fire(change);
        return true;
    }

    /// <summary>Pays each price that can be paid, <paramref name="time"/> times over. Ask whether all can first.</summary>
    public void PayCurrency(IReadOnlyDictionary<string, int> currency, int time = 1)
    {
        foreach (var (id, amount) in currency)
        {
            if (TryChange(id, -(long)time * amount) is { } change) signalBus.Fire(change);
        }
    }

    public bool IsAffordCurrency(IReadOnlyDictionary<string, int> currency, int time = 1) =>
        currency.All(price => GetCurrencyValue(price.Key) >= (long)time * price.Value);

    public bool IsAffordCurrency(string id, int amount) => GetCurrencyValue(id) >= amount;

    /// <summary>Compares with the table's present cap, which may differ from the one in the player's entry.</summary>
    public bool IsCurrencyFull(string id) => GetCurrencyValue(id) >= currencyBlueprint[id].Max;

    /// <summary>Sets the balance, up to the cap. Counters on screen don't follow.</summary>
    public void UpdateCurrency(int newValue, string id = DefaultSoftCurrencyID) => SetBalance(id, newValue);

    /// <summary>The id of a currency's shadow, which takes a level's gains until the level is won.</summary>
    public string GetTempCurrencyKey(string id) => TempPrefix + id;

    public void ResetTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(id), GetTempCurrencyKey(id));

    public void ApplyTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(GetTempCurrencyKey(id)), id);

    /// <summary>Answers the signal that will show the change on the counters, or null if the change was refused.</summary>
    private OnFinishCurrencyAnimationSignal? TryChange(string id, long amount)
    {
        var balance = GetCurrencyValue(id) + amount;
        if (balance < 0)
        {
            signalBus.Fire(new OnNotEnoughCurrencySignal(id));
            return null;
        }

        var update = SetBalance(id, balance);
        return new OnFinishCurrencyAnimationSignal(id, update.Amount, update.FinalValue);
    }

    private OnUpdateCurrencySignal SetBalance(string id, long balance)
    {
        var currency = GetCurrencyData(id);
        var capped = (int)Math.Min(currency.MaxValue, balance);
        var update = new OnUpdateCurrencySignal(id, int.CreateSaturating((long)capped - currency.Value), capped);
        currency.Value = capped;
        if (update.Amount > 0) currency.TotalEarned = int.CreateSaturating((long)currency.TotalEarned + update.Amount);
        if (!id.StartsWith(TempPrefix, StringComparison.Ordinal)) KeepOnDisk();
        signalBus.Fire(update);
        return update;
    }
}

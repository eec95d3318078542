using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.UserData;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Inventory;

/// <summary>
/// The only writer of the player's currencies and items. Whatever it pays or is paid is forced to the disk at once; the
/// shadows that take a level's gains wait for the next save of all records.
/// </summary>
public sealed partial class PlovexInventoryDataController(
    PlovexInventoryData inventoryData,
    PlovexFlyingAnimationController flyingAnimation,
    PlovexCurrencyBlueprint currencyBlueprint,
    PlovexShopBlueprint shopBlueprint,
    PlovexItemBlueprint itemBlueprint,
    BlueprintReaderManager tableLoader,
    SignalBus signalBus,
    IAudioService audioService,
    IHandleUserDataServices userData) : IPlovexControllerData, IInitializable
{
    public void Initialize() => signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(_ => ReconcileWithTables());

    /// <summary>Grants an amount of a currency, or an item (whose amount means nothing).</summary>
    public async Task AddGenericReward(
        string rewardKey, int rewardValue, RectNode? startPosCurrency = null, string? claimSoundKey = null)
    {
        if (currencyBlueprint.ContainsKey(rewardKey)) await AddCurrency(rewardValue, rewardKey, startPosCurrency, claimSoundKey);
        else if (itemBlueprint.ContainsKey(rewardKey)) UpdateStatusItemData(rewardKey, Status.Owned);
        else throw new ArgumentException("Need to implemented!!!");
    }

    /// <summary>Grants every reward at once. One that fails doesn't hold back the others.</summary>
    public Task AddGenericReward(IReadOnlyDictionary<string, int> rewards, RectNode? startPosCurrency = null) =>
        Task.WhenAll(rewards.Select(reward => AddGenericReward(reward.Key, reward.Value, startPosCurrency)));

    /// <summary>Whether any of the rewards is an item that the player owns.</summary>
    public bool IsAlreadyContainedItem(IReadOnlyDictionary<string, int> rewards) =>
        rewards.Keys.Any(key => itemBlueprint.ContainsKey(key) && Items[key].CurrentStatus == Status.Owned);

    /// <summary>Hands the record to the store's worker; it is on the disk by the end of the frame.</summary>
    private void KeepOnDisk() => userData.Save(inventoryData, force: true).Forget();

    private void ReconcileWithTables()
    {
        // A table that failed to load says nothing about which items have left the game.
        var isItemTableWhole = itemBlueprint.Count > 0 && tableLoader.IsLoaded(itemBlueprint);
        if (isItemTableWhole)
        {
            foreach (var id in Items.Keys.Except(itemBlueprint.Keys).ToList()) Items.Remove(id);
        }

        foreach (var row in itemBlueprint.Values) AttachOrCreateItem(row);

        foreach (var (category, defaults) in GetDefaultItemWithCategory())
        {
            var chosen = GetCurrentItemSelected(category);
            if (chosen is not null && (!isItemTableWhole || itemBlueprint.ContainsKey(chosen))) continue;

            if (defaults.Count > 0) UpdateCurrentSelectedItem(category, defaults[0].Id);
            else inventoryData.CategoryToChosenItem.Remove(category);
        }
    }

    private void AttachOrCreateItem(PlovexItemRecord row)
    {
        shopBlueprint.TryGetValue(row.Id, out var shopRow);
        var firstStatus = row.IsDefaultItem ? Status.Owned
            : shopRow is null ? Status.Locked
            : Status.Unlocked;
        AttachOrCreateItem(row, shopRow, firstStatus);
    }
}

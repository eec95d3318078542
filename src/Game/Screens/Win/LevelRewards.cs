using Lumeric.Foundation.Collections;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.Win;

/// <summary>How near a win has brought the next reward. What that is stays unknown until it is due.</summary>
public sealed record LevelReward(
    float Progress, bool IsDue, string? Id = null, string? Name = null, bool IsCar = false, int Coins = 0);

/// <summary>Reads from the level table what the main level won last has earned.</summary>
public sealed class LevelRewards(
    PlovexLevelBlueprint levelTable,
    PlovexLevelDataController levels,
    PlovexInventoryDataController inventory,
    MapController mapController)
{
    /// <param name="shuffle">Picks at random among the level's cars that aren't owned, instead of taking the first.</param>
    public LevelReward ForLastWin(bool shuffle)
    {
        // The win has already moved the current level on.
        var wonMap = (levels.CurrentLevel - 2) % mapController.GetMapCount() + 1;
        var segment = GetRewardSegment(wonMap);
        if (wonMap != segment.Right) return new LevelReward(segment.ProgressAt(wonMap), IsDue: false);

        var row = levelTable[wonMap];
        foreach (var id in shuffle ? EnumerableExtension.Shuffle(row.Rewards) : row.Rewards)
        {
            if (inventory.TryGetItemData(id, out var item) && item.CurrentStatus != PlovexItemData.Status.Owned)
            {
                return new LevelReward(1, IsDue: true, id, item.ItemBlueprintRecord.Name, IsCar: true);
            }
        }

        var (currency, amount) = row.AltReward.FirstOrDefault();
        return new LevelReward(1, IsDue: true, currency, currency, Coins: amount);
    }

    public RewardSegment GetRewardSegment(int level) => RewardSegment.Around(
        level, mapController.GetMapCount(), map => levelTable.TryGetValue(map, out var row) && row.Rewards.Count > 0);
}

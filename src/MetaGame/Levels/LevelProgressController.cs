using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.UserData;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Levels;

/// <summary>The rules of progress through numbered levels. Each mode brings its own record, table and signals.</summary>
public abstract class LevelProgressController<TRecord>(
    LevelProgressData progress,
    GenericBlueprintReaderByRow<int, TRecord> table,
    PlovexInventoryDataController inventory,
    IHandleUserDataServices userData) : IPlovexControllerData
    where TRecord : class, ILevelRewardRecord, new()
{
    public UnlockType UnlockedFeature => progress.UnlockedFeature;

    public int LastUnlockRewardLevel
    {
        get => progress.LastUnlockRewardLevel;
        set => progress.LastUnlockRewardLevel = value;
    }

    public LevelData GetCurrentLevelData => GetLevelData(progress.CurrentLevel);

    /// <summary>Keeps counting past the end of the table.</summary>
    public int CurrentLevel => GetCurrentLevelData.Level;

    public int TotalLose => Reached.Sum(level => level.LoseCount);

    public int TotalWin => Reached.Sum(level => level.WinCount);

    /// <summary>The highest level passed, or 0.</summary>
    public int MaxLevel => Highest(level => level.LevelStatus == LevelData.Status.Passed);

    /// <summary>The highest level passed or skipped, or 0.</summary>
    public int TotalLevelSurpassed => Highest(level => level.LevelStatus != LevelData.Status.Locked);

    private IEnumerable<LevelData> Reached => progress.LevelToLevelData.Values;

    /// <summary>Whether any one of the given features is unlocked.</summary>
    public bool IsFeatureUnlocked(UnlockType feature) => (UnlockedFeature & feature) != 0;

    public void UnlockFeature(UnlockType feature) => progress.UnlockedFeature |= feature;

    public List<LevelData> GetAllLevels() => [.. table.Keys.Select(GetLevelData)];

    /// <summary>The level's entry, created as locked if it has none.</summary>
    public LevelData GetLevelData(int level) => progress.LevelToLevelData.TryGetValue(level, out var data)
        ? data
        : progress.LevelToLevelData[level] = new LevelData(level, LevelData.Status.Locked);

    public bool CheckLevelIsUnlockedStatus(int level) => level <= TotalLevelSurpassed + 1;

    public void PlayCurrentLevel() => OnStarted(progress.CurrentLevel);

    /// <summary>Makes any level the current one, saves, and answers that level.</summary>
    public int SelectLevel(int level)
    {
        progress.CurrentLevel = level;
        userData.SaveAll().Forget();
        return level;
    }

    public void LoseCurrentLevel(int time = 0)
    {
        // Counted after the signal: its handlers want the number of earlier losses.
        OnEnded(progress.CurrentLevel, isWin: false, time);
        GetCurrentLevelData.LoseCount++;
        userData.SaveAll().Forget();
    }

    public void PassCurrentLevel(int time = 0)
    {
        GetCurrentLevelData.WinCount++;
        progress.SetLevelStatusByLevel(CurrentLevel, LevelData.Status.Passed);
        OnEnded(CurrentLevel, isWin: true, time);
        progress.CurrentLevel++;
        userData.SaveAll().Forget();
    }

    public void SkipCurrentLevel(int time = 0)
    {
        var level = GetCurrentLevelData;
        if (level.LevelStatus == LevelData.Status.Locked) level.LevelStatus = LevelData.Status.Skipped;
        OnSkipped(CurrentLevel, time);
        progress.CurrentLevel++;
        userData.SaveAll().Forget();
    }

    /// <summary>How far the level is from the last reward to the next: 1 on a reward level, 0 after the last one.</summary>
    public float GetRewardProgress(int level)
    {
        if (NextRewardLevel(level) is not { } next) return 0;

        var last = level - 1;
        while (last > 0 && !HasRewards(last)) last--;
        return (float)(level - last) / (next - last);
    }

    /// <summary>The first item of the next reward level that the player doesn't own.</summary>
    public string? GetRewardId(int currentLevel) => NextRewardLevel(currentLevel) is { } next
        ? table[next].Rewards.Find(id => inventory.GetItemData(id).CurrentStatus != Status.Owned)
        : null;

    public Dictionary<string, int>? GetAltReward(int currentLevel) =>
        NextRewardLevel(currentLevel) is { } next ? table[next].AltReward : null;

    protected abstract void OnStarted(int level);

    protected abstract void OnEnded(int level, bool isWin, int time);

    protected abstract void OnSkipped(int level, int time);

    private int Highest(Func<LevelData, bool> counts) => Reached.Where(counts).Max(level => (int?)level.Level) ?? 0;

    private bool HasRewards(int level) => table[level].Rewards.Count > 0;

    private int? NextRewardLevel(int from)
    {
        for (var level = from; level <= table.Count; level++)
        {
            if (HasRewards(level)) return level;
        }

        return null;
    }
}

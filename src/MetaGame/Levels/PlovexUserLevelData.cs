using System.Runtime.Serialization;
using Lumeric.MetaGame.UserData;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Levels;

/// <summary>The saved progress through one mode's levels.</summary>
public abstract class LevelProgressData
{
    /// <summary>Out of any player's reach, and far enough from the largest number that counting on is safe.</summary>
    private const int HighestLevel = 1_000_000;

    public UnlockType UnlockedFeature { get; set; } = UnlockType.Default;

    public int CurrentLevel { get; set; } = 1;

    public Dictionary<int, LevelData> LevelToLevelData { get; } = [];

    public int LastUnlockRewardLevel { get; set; }

    /// <summary>The level must have an entry already.</summary>
    public void SetLevelStatusByLevel(int level, LevelData.Status status) => LevelToLevelData[level].LevelStatus = status;

    /// <summary>A saved level that cannot be is replaced by the one after the highest that the player has got past.</summary>
    [OnDeserialized]
    private void PutRight(StreamingContext context)
    {
        foreach (var (level, entry) in LevelToLevelData) entry.Level = level;
        if (IsPossible(CurrentLevel)) return;

        var surpassed = LevelToLevelData.Values.Where(entry => entry.LevelStatus != LevelData.Status.Locked);
        var next = surpassed.Select(entry => entry.Level + 1).Where(IsPossible).Append(1).Max();
        Log.Warning($"{GetType().Name}: there is no level {CurrentLevel}, so the game goes on at level {next}.");
        CurrentLevel = next;

        static bool IsPossible(int level) => level is >= 1 and <= HighestLevel;
    }
}

/// <summary>The saved progress through the main levels.</summary>
public sealed class PlovexUserLevelData : LevelProgressData, IPlovexLocalData
{
    Type IPlovexLocalData.ControllerType => typeof(PlovexLevelDataController);

    public void Init() { }
}

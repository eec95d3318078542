using Lumeric.MetaGame.UserData;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Levels;

/// <summary>The saved progress through one mode's levels.</summary>
public abstract class LevelProgressData
{
    public UnlockType UnlockedFeature { get; set; } = UnlockType.Default;

    public int CurrentLevel { get; set; } = 1;

    public Dictionary<int, LevelData> LevelToLevelData { get; } = [];

    public int LastUnlockRewardLevel { get; set; }

    /// <summary>The level must have an entry already.</summary>
    public void SetLevelStatusByLevel(int level, LevelData.Status status) => LevelToLevelData[level].LevelStatus = status;
}

/// <summary>The saved progress through the main levels.</summary>
public sealed class PlovexUserLevelData : LevelProgressData, IPlovexLocalData
{
    Type IPlovexLocalData.ControllerType => typeof(PlovexLevelDataController);

    public void Init() { }
}

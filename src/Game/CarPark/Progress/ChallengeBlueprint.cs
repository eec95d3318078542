using Lumeric.Foundation.DataTables;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.CarPark.Progress;

/// <summary>The car-park levels, numbered from 1 without gaps.</summary>
[BlueprintReader("ChallengeBlueprint", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(ChallengeRecord.Level))]
public sealed class ChallengeBlueprint : GenericBlueprintReaderByRow<int, ChallengeRecord>;

public sealed class ChallengeRecord : ILevelRewardRecord
{
    public int Level { get; set; }

    /// <summary>The asset key of the level's map.</summary>
    public string TemplateName { get; set; } = "";

    /// <summary>The main level on reaching which this one is queued as an offer.</summary>
    public int UnlockAtLevel { get; set; }

    public List<string> Rewards { get; set; } = [];
    public Dictionary<string, int> AltReward { get; set; } = [];
}

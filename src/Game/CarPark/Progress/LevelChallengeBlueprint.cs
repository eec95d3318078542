using Lumeric.Foundation.DataTables;

namespace Lumeric.Game.CarPark.Progress;

/// <summary>A table that names no file yet: the loader warns of it at each start and leaves it empty.</summary>
[CsvHeaderKey(nameof(PlovexLevelChallengeRecord.Level))]
public sealed class LevelChallengeBlueprint : GenericBlueprintReaderByRow<int, PlovexLevelChallengeRecord>;

public sealed class PlovexLevelChallengeRecord
{
    public int Level { get; set; }
    public string TemplateName { get; set; } = "";
    public string Description { get; set; } = "";
    public List<string> Rewards { get; set; } = [];
    public Dictionary<string, int> AltReward { get; set; } = [];
}

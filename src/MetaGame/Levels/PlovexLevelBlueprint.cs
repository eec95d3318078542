/*
 * Maps each row of the level table, keyed by its Level column, to a record whose rewards
 * LevelProgressController looks up by level number.
 */
using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Levels;

/// <summary>The main levels, numbered from 1 without gaps, and what each unlocks.</summary>
[BlueprintReader("PlovexLevel", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexLevelRecord.Level))]
public sealed class PlovexLevelBlueprint : GenericBlueprintReaderByRow<int, PlovexLevelRecord>;

public sealed class PlovexLevelRecord : ILevelRewardRecord
{
    public int Level { get; set; }

    public string TemplateName { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>
    /// An empty list means that this isn't a reward level, and the search for the next reward
    /// passes over it.
    /// </summary>
    public List<string> Rewards { get; set; } = [];

    public Dictionary<string, int> AltReward { get; set; } = [];
}

using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>The reward calendar, by day from 1. A row with an empty day adds a reward to the day above.</summary>
[BlueprintReader("PlovexDailyReward", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexDailyRewardRecord.Day))]
public sealed class PlovexDailyRewardBlueprint : GenericBlueprintReaderByRow<int, PlovexDailyRewardRecord>;

public sealed class PlovexDailyRewardRecord
{
    public int Day { get; set; }

    /// <summary>A picture shown in place of the day's rewards; empty for none.</summary>
    public string PackImage { get; set; } = "";

    public BlueprintByRow<string, PlovexRewardRecord> Reward { get; set; } = new();
}

[CsvHeaderKey(nameof(RewardId))]
public sealed class PlovexRewardRecord
{
    /// <summary>A currency id or an item id.</summary>
    public string RewardId { get; set; } = "";

    public int RewardValue { get; set; }

    public string RewardImage { get; set; } = "";

    /// <summary>Overrides the picture's position.</summary>
    public Vector2? Position { get; set; }

    /// <summary>Overrides the picture's size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows the reward, not a lock, while its day is still locked.</summary>
    public bool SpoilReward { get; set; }

    public bool ShowValue { get; set; }
}

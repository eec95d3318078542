using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>The state of one day. The numbers are part of the saved form.</summary>
public enum RewardStatus
{
    Locked = 0,
    Unlocked = 1,
    Claimed = 2,
}

public sealed class PlovexDailyRewardData : PlovexLocalData<PlovexDailyRewardController>
{
    /// <summary>One entry for each day of the cycle; empty until the first check.</summary>
    public List<RewardStatus> RewardStatus { get; } = [];

    /// <summary>When a day was last unlocked by the passing of time.</summary>
    public DateTime LastRewardedDate { get; set; }

    public DateTime FirstTimeOpenedDate { get; set; } = Clock.Now;
}

namespace Lumeric.MetaGame.DailyReward;

/// <summary>The remote switch of the daily-reward popup, read at each daily check.</summary>
public interface IDailyRewardSwitch
{
    bool IsDailyRewardEnable { get; }
}

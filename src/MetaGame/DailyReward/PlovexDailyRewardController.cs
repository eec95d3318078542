using Lumeric.Engine.UI;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>Runs the daily reward: a cycle of days, of which one more can be claimed every 24 hours.</summary>
public sealed class PlovexDailyRewardController(
    PlovexDailyRewardData rewardData,
    PlovexDailyRewardBlueprint rewardBlueprint,
    PlovexInventoryDataController inventory,
    IInternetService internetService,
    IHandleUserDataServices userData) : IPlovexControllerData
{
    public const int TotalDayInWeek = 7;

    public bool CanClaimReward => Days.Contains(RewardStatus.Unlocked);

    /// <summary>Whether every day of the table has a status, which only <see cref="CheckRewardStatus"/> ensures.</summary>
    public bool HasCalendar => Days.Count == rewardBlueprint.Count;

    public DateTime GetFirstTimeOpenedDate => rewardData.FirstTimeOpenedDate;

    private List<RewardStatus> Days => rewardData.RewardStatus;

    /// <summary>Unlocks the next day if 24 hours have passed since the last. A long absence still unlocks only one.</summary>
    /// <remarks>It awaits nothing, so two checks can never overlap.</remarks>
    public Task CheckRewardStatus()
    {
        if (rewardBlueprint.Count == 0) return Task.CompletedTask;

        if (Days.Count > 0) FitDaysToTable();
        if (internetService.IsDifferentDay(rewardData.LastRewardedDate, Clock.Now)) UnlockNextDay();
        return Task.CompletedTask;
    }

    /// <summary>The index, from 0, of the day before the first locked one; -1 if there is none.</summary>
    public int GetCurrentDayIndex()
    {
        var firstLocked = Days.IndexOf(RewardStatus.Locked);
        return (firstLocked < 0 ? Days.Count : firstLocked) - 1;
    }

    /// <summary>Unlocks a day, counted from 1, without putting off the next one.</summary>
    public void UnlockDailyReward(int day) => Days[day - 1] = RewardStatus.Unlocked;

    public RewardStatus GetDateRewardStatus(int day) => Days[day - 1];

    /// <summary>
    /// Grants the rewards of every unlocked day, and forces the calendar to the disk with them. Their icons fly on from each
    /// day's view after this returns.
    /// </summary>
    public void ClaimAllAvailableReward(IReadOnlyDictionary<int, RectNode> dayToView, string? claimSoundKey = null)
    {
        for (var day = 1; day <= Days.Count; day++)
        {
            if (GetDateRewardStatus(day) != RewardStatus.Unlocked) continue;

            // Both look-ups can fail, and a day must not count as claimed without having been paid.
            var rewards = rewardBlueprint[day].Reward;
            var view = dayToView[day];
            Days[day - 1] = RewardStatus.Claimed;
            foreach (var reward in rewards.Values)
            {
                inventory.AddGenericReward(reward.RewardId, reward.RewardValue, view, claimSoundKey).Forget();
            }
        }

        userData.Save(rewardData, force: true).Forget();
    }

    private void UnlockNextDay()
    {
        if (!Days.Contains(RewardStatus.Locked))
        {
            if (CanClaimReward) return;

            Days.Clear();
            FitDaysToTable();
        }

        Days[Days.IndexOf(RewardStatus.Locked)] = RewardStatus.Unlocked;
        rewardData.LastRewardedDate = Clock.Now;
    }

    // An update of the game can change the calendar's length in the middle of a cycle.
    private void FitDaysToTable()
    {
        while (Days.Count < rewardBlueprint.Count) Days.Add(RewardStatus.Locked);
        Days.RemoveRange(rewardBlueprint.Count, Days.Count - rewardBlueprint.Count);
    }
}

/*
 * Makes one payment, kills the game without a proper quit, starts it again and expects the same
 * purse. Payments names the cases, Pay carries one out through the screens, and Purse gathers the
 * results into a tuple that compares by value. The purse is read before paying, after paying and
 * after the restart, so a payment that does nothing fails as well as one that is lost.
 */
using Lumeric.Engagement.Quests;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.DailyReward;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Game.Tests.Screens;

public sealed class PaidThenKilledTests : ScreensTest
{
    /// <summary>
    /// These names must match the cases in Pay, which has no default: an unknown name would pay
    /// nothing and fail the check that the purse has changed.
    /// </summary>
    public static TheoryData<string> Payments =>
        ["Next", "multiplier", "car", "daily reward", "skip", "quest", "event"];

    /// <summary>
    /// Resolved on each use, so after the restart it comes from the new run and not from the killed
    /// one.
    /// </summary>
    private PlovexDailyRewardController DailyReward => Game.Resolve<PlovexDailyRewardController>();

    /// <summary>
    /// What the screens show of a purse: the level, the coins, the cars owned, the days claimed, the quests and the event's
    /// goals paid.
    /// </summary>
    private (int, int, string, string, string, int) Purse => (
        MainLevels.CurrentLevel,
        Coins,
        string.Join(' ', Cars.GetAllCarItemData().Where(car => car.CurrentStatus == Status.Owned).Select(car => car.Id)),
        string.Join(' ', Enumerable.Range(1, PlovexDailyRewardController.TotalDayInWeek)
            .Where(day => DailyReward.HasCalendar && DailyReward.GetDateRewardStatus(day) == RewardStatus.Claimed)),
        Options.Launch.Enabled.Contains(EngagementInstaller.Quests)
            ? string.Join(' ', Game.Resolve<PlovexQuestManager>().GetAllControllers()
                .Where(quest => quest.Status.HasFlag(QuestStatus.Collected)).Select(quest => quest.Record.Id))
            : "",
        Game.Resolve<EventQuestLocalData>().EarnedQuests);

    [Theory]
    [MemberData(nameof(Payments))]
    public void What_was_paid_is_there_after_a_kill_a_moment_later(string payment)
    {
        // Quests are enabled before the start, and Purse leaves them out when they are not.
        if (payment == "quest") Enable(EngagementInstaller.Quests);
        StartAtHome();
        var before = Purse;
        Pay(payment);
        var shown = Purse;
        // Without this check, a payment that never happened would pass, since an unchanged purse
        // also survives a restart.
        Assert.NotEqual(before, shown);

        // Skipping the quit means that data saved just on a clean exit would be lost here.
        Restart(quitFirst: false);
        Game.RunUntil(() => Driver.Screen is HomeScreenPresenter);

        Assert.Equal(shown, Purse);
    }

    /// <summary>
    /// Carries out one payment and returns soon after it, either once the next screen is up or
    /// after half a second, which leaves little time for a delayed save.
    /// </summary>
    private void Pay(string payment)
    {
        switch (payment)
        {
            case "Next":
                Play();
                Win();
                Tap("btnNext");
                WaitFor<PlayScreenPresenter>();
                break;
            case "multiplier":
                Play();
                Win();
                Tap("btnX2Reward");
                WaitFor<WinScreenPresenter>();
                break;
            case "car":
                Tap("ShopButton");
                WaitFor<CollectionScreenPresenter>();
                // The balance is set to the exact price, so the purchase shows as an owned car and
                // no coins left.
                Inventory.UpdateCurrency(Inventory.GetItemData("TaxiCar").ShopBlueprintRecord!.Price);
                Tap("TaxiCar/btnBuyCoin");
                Game.Advance(0.5);
                break;
            case "daily reward":
                // The reward is reached through the shop, and its feature has to be unlocked
                // before the button there is tapped.
                MainLevels.UnlockFeature(UnlockType.DailyReward);
                Tap("ShopButton");
                Tap("SantaCar/btnDailyReward");
                WaitFor<PlovexDailyRewardPopupPresenter>();
                Tap("Claim");
                Game.Advance(0.5);
                break;
            case "skip":
                Play();
                WaitFor<PlayScreenPresenter>();
                LoseFirstLevel();
                // The wait for ad pacing comes between the loss and the skip, which raises the
                // level without a win.
                OutwaitAdPacing();
                Tap("btnContinue");
                WaitFor<PlayScreenPresenter>();
                break;
            case "quest":
                // The coins are given before the quest list is opened, and the claim then marks a
                // quest as collected.
                Inventory.UpdateCurrency(20);
                Tap("btnHandle");
                Tap("BtnClaim");
                Game.Advance(0.5);
                break;
            case "event":
                // Five wins are written straight into the event's data instead of being played, so
                // that the goal for 5 wins can be claimed.
                Game.Resolve<EventQuestLocalData>().TotalSuccessLevel = 5;
                Tap("btnEvent");
                WaitFor<HalloweenEventPopupPresenter>();
                Tap("Quest5Wins/EarnButton");
                Game.Advance(0.5);
                break;
        }
    }
}

/*
 * Opens the daily reward calendar and checks claims, automatic closing, days offered for an ad,
 * and how packs are drawn. PassDays prepares ready days, OpenCalendar shows the popup, and Days
 * and DaysWhere read its pack views. Strategy and table changes are made before the popup opens.
 * Positions from DaysWhere count from zero, so day 2 appears as 1.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Tests.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.DailyReward;

public sealed class DailyRewardPopupTests : MetaGameTest
{
    [Theory]
    [InlineData("Claim")]
    [InlineData("Day1/btnClaim")]
    public void One_press_claims_every_ready_day_and_the_popup_closes_itself(string button)
    {
        var claims = 0;
        Game.PassDays(2);
        Game.OpenCalendar(() => claims++);
        Assert.Equal(
            ["DAY 1", "TODAY", "DAY 3", "DAY 4", "DAY 5", "DAY 6", "DAY 7"], Game.Days.Select(day => day.txtDayLabel.Text));
        // The popup cannot be closed while rewards are ready to claim.
        Assert.False(PointerDriver.CanTap("Close"));

        Game.Tap(button);
        // The first press already took both days, so this one must add neither coins nor a second
        // callback.
        Game.Tap("Day2/btnClaim");

        Assert.Equal((25 + 40, 1), (Game.Inventory.GetCurrencyValue(), claims));
        Assert.Equal([0, 1], Game.DaysWhere(day => day.objClaimedCheckIcon.IsActive));
        Game.WaitForNoScreen();
    }

    [Fact]
    public void Closing_early_cancels_the_automatic_close_and_later_openings_close_cleanly()
    {
        Game.PassDays(1);
        Game.OpenCalendar();
        Game.Tap("Claim");
        // Closes by hand before the automatic close is due.
        Game.Tap("Close");
        Game.WaitForNoScreen();

        Game.OpenCalendar();
        // Long enough for a close left over from the first opening to shut this one by mistake.
        Game.Host.Advance(2);
        Assert.Equal(ScreenStatus.Opened, Game.Popup.ScreenStatus);
        Assert.False(PointerDriver.CanTap("Claim"));
        Game.Tap("Close");
        Game.WaitForNoScreen();
        Assert.Empty(Game.Host.TakeErrors());
    }

    [Fact]
    public void An_ad_buys_the_next_day_and_the_offer_moves_on()
    {
        Game.Config.preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.NextDay;
        Game.PassDays(1);
        Game.OpenCalendar();
        Assert.Equal([1], Game.DaysWhere(day => day.objClaimByAds!.IsActive));

        Game.TapAndWatchAd("Day2/btnClaim");
        Game.Host.Advance(2);

        // The ad pays day 2, and day 1, which was ready, is paid along with it.
        Assert.Equal(25 + 40, Game.Inventory.GetCurrencyValue());
        Assert.Equal([2], Game.DaysWhere(day => day.objClaimByAds!.IsActive));
        // Two seconds have passed and the popup is still there, so this claim starts no automatic
        // close.
        Assert.Equal(ScreenStatus.Opened, Game.Popup.ScreenStatus);
    }

    [Fact]
    public void The_custom_strategy_offers_only_the_locked_days_that_it_names()
    {
        Game.Config.preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.Custom;
        // Day 1 is named but already ready, and day 6 is switched off, which leaves day 5 at
        // position 4.
        Game.Config.preReceiveConfig = new() { [1] = true, [5] = true, [6] = false };
        Game.PassDays(1);

        Game.OpenCalendar();

        Assert.Equal([4], Game.DaysWhere(day => day.objClaimByAds!.IsActive));
    }

    [Fact]
    public void A_pack_picture_replaces_the_rewards_at_once_and_a_secret_reward_shows_a_lock()
    {
        var table = Game.Get<PlovexDailyRewardBlueprint>();
        table[2].PackImage = "GiftIcon";
        // Day 1 is made secret as well, but it is ready, so only the locked day 3 shows a lock.
        table[1].Reward["Coin"].SpoilReward = table[3].Reward["Coin"].SpoilReward = false;
        Game.PassDays(1);

        Game.OpenCalendar();

        // Day 2 is still locked, so the picture does not wait for the day to be ready.
        Assert.Equal([1], Game.DaysWhere(day => day.packImg!.Node.IsActive));
        Assert.Equal("GiftIcon", Game.Days[1].packImg?.Sprite?.Name);
        Assert.Equal([1], Game.DaysWhere(day => !day.dailyRewardItemAdapter.Node.IsActive));
        Assert.Equal(
            [2], Game.DaysWhere(day => day.dailyRewardItemAdapter.GetPresenters().Any(item => item.View.objLock.IsActive)));
        Assert.True(Game.Levels.IsFeatureUnlocked(UnlockType.DailyReward));
    }

    [Fact]
    public void The_check_mark_pops_in_only_when_its_day_is_claimed()
    {
        Game.PassDays(1);
        Game.OpenCalendar();
        var mark = Game.Days[0].objClaimedCheckIcon;
        // Marks of unclaimed days rest at full scale; only the claim itself may shrink one to
        // start the pop.
        Assert.All(Game.Days, day => Assert.Equal(Vector3.One, day.objClaimedCheckIcon.LocalScale));

        Game.Tap("Claim");
        // Read right after the tap, before more time passes, while the mark is still near zero.
        Assert.True(mark.IsActive && mark.LocalScale.X < 0.1f);

        Game.Host.Advance(1.1);
        Assert.Equal(Vector3.One, mark.LocalScale);
    }

    [Fact]
    public void Ready_days_beyond_the_edge_of_a_long_calendar_are_paid_too()
    {
        const int days = 28;
        var table = Game.Get<PlovexDailyRewardBlueprint>();
        var reward = table[1].Reward;
        table.Clear();
        // The days share one reward object, so each pays the same amount and the expected total is
        // a plain product.
        for (var day = 1; day <= days; day++) table.Add(day, new() { Day = day, Reward = reward });
        Game.PassDays(days);
        Game.OpenCalendar();
        // Makes sure that some ready days have no view; the claim has to pay those too.
        Assert.True(Game.Days.Count < days);

        Game.Tap("Claim");

        Assert.Equal(days * reward["Coin"].RewardValue, Game.Inventory.GetCurrencyValue());
    }
}

/// <summary>
/// Shortcuts from the rig to the calendar and its settings, looked up anew on each use.
/// </summary>
file static class Steps
{
    extension(MetaGameRig game)
    {
        public PlovexDailyRewardPopupPresenter Popup => game.Presenter<PlovexDailyRewardPopupPresenter>();

        public DailyRewardConfig Config => game.Get<GameFeaturesSetting>().DailyRewardConfig;

        // Holds only the days that have a view at the moment, which in a long calendar is fewer
        // than the table has.
        public List<PlovexDailyRewardPackView> Days =>
            game.Popup.View.dailyRewardPackAdapter.GetPresenters().ConvertAll(day => day.View);

        public IEnumerable<int> DaysWhere(Func<PlovexDailyRewardPackView, bool> test) =>
            game.Days.Index().Where(day => test(day.Item)).Select(day => day.Index);

        // 25 hours clear the 24-hour wait with room to spare. The check runs after each step
        // because one check unlocks one day at most, however much time has gone by.
        public void PassDays(int count)
        {
            for (var day = 0; day < count; day++)
            {
                game.Host.Clock.Advance(TimeSpan.FromHours(25));
                game.Host.Run(game.Get<PlovexDailyRewardController>().CheckRewardStatus());
            }
        }

        public void OpenCalendar(Action? onClaim = null) =>
            game.Open<PlovexDailyRewardPopupPresenter, PlovexDailyRewardPopupModel>(new() { OnClaimFinish = onClaim });
    }
}

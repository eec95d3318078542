using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Tests.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.DailyReward;

public sealed class DailyRewardPopupTests
{
    [Theory]
    [InlineData("Claim")]
    [InlineData("Day1/btnClaim")]
    public void One_press_claims_every_ready_day_and_the_popup_closes_itself(string button)
    {
        using var game = new MetaGameRig();
        var claims = 0;
        game.PassDays(2);
        game.OpenCalendar(() => claims++);
        Assert.Equal(
            ["DAY 1", "TODAY", "DAY 3", "DAY 4", "DAY 5", "DAY 6", "DAY 7"], game.Days.Select(day => day.txtDayLabel.Text));
        Assert.False(PointerDriver.CanTap("Close"));

        game.Tap(button);
        game.Tap("Day2/btnClaim");

        Assert.Equal((25 + 40, 1), (game.Inventory.GetCurrencyValue(), claims));
        Assert.Equal([0, 1], game.DaysWhere(day => day.objClaimedCheckIcon.IsActive));
        game.WaitForNoScreen();
    }

    [Fact]
    public void Closing_early_cancels_the_automatic_close_and_later_openings_close_cleanly()
    {
        using var game = new MetaGameRig();
        game.PassDays(1);
        game.OpenCalendar();
        game.Tap("Claim");
        game.Tap("Close");
        game.WaitForNoScreen();

        game.OpenCalendar();
        game.Host.Advance(2);
        Assert.Equal(ScreenStatus.Opened, game.Popup.ScreenStatus);
        Assert.False(PointerDriver.CanTap("Claim"));
        game.Tap("Close");
        game.WaitForNoScreen();
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void An_ad_buys_the_next_day_and_the_offer_moves_on()
    {
        using var game = new MetaGameRig();
        game.Config.preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.NextDay;
        game.PassDays(1);
        game.OpenCalendar();
        Assert.Equal([1], game.DaysWhere(day => day.objClaimByAds!.IsActive));

        game.TapAndWatchAd("Day2/btnClaim");
        game.Host.Advance(2);

        Assert.Equal(25 + 40, game.Inventory.GetCurrencyValue());
        Assert.Equal([2], game.DaysWhere(day => day.objClaimByAds!.IsActive));
        Assert.Equal(ScreenStatus.Opened, game.Popup.ScreenStatus);
    }

    [Fact]
    public void The_custom_strategy_offers_only_the_locked_days_that_it_names()
    {
        using var game = new MetaGameRig();
        game.Config.preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.Custom;
        game.Config.preReceiveConfig = new() { [1] = true, [5] = true, [6] = false };
        game.PassDays(1);

        game.OpenCalendar();

        Assert.Equal([4], game.DaysWhere(day => day.objClaimByAds!.IsActive));
    }

    [Fact]
    public void A_pack_picture_replaces_the_rewards_at_once_and_a_secret_reward_shows_a_lock()
    {
        using var game = new MetaGameRig();
        var table = game.Get<PlovexDailyRewardBlueprint>();
        table[2].PackImage = "GiftIcon";
        table[1].Reward["Coin"].SpoilReward = table[3].Reward["Coin"].SpoilReward = false;
        game.PassDays(1);

        game.OpenCalendar();

        Assert.Equal([1], game.DaysWhere(day => day.packImg!.Node.IsActive));
        Assert.Equal("GiftIcon", game.Days[1].packImg?.Sprite?.Name);
        Assert.Equal([1], game.DaysWhere(day => !day.dailyRewardItemAdapter.Node.IsActive));
        Assert.Equal(
            [2], game.DaysWhere(day => day.dailyRewardItemAdapter.GetPresenters().Any(item => item.View.objLock.IsActive)));
        Assert.True(game.Levels.IsFeatureUnlocked(UnlockType.DailyReward));
    }
}

file static class Steps
{
    extension(MetaGameRig game)
    {
        public PlovexDailyRewardPopupPresenter Popup => game.Host.Run(game.Screens.GetScreen<PlovexDailyRewardPopupPresenter>());

        public DailyRewardConfig Config => game.Get<GameFeaturesSetting>().DailyRewardConfig;

        public List<PlovexDailyRewardPackView> Days =>
            game.Popup.View.dailyRewardPackAdapter.GetPresenters().ConvertAll(day => day.View);

        public IEnumerable<int> DaysWhere(Func<PlovexDailyRewardPackView, bool> test) =>
            game.Days.Index().Where(day => test(day.Item)).Select(day => day.Index);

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

/*
 * Drives the daily reward popup through a running game: each test opens screens on the rig and
 * asks whether the popup ends up as the current screen. The file-local Steps class supplies the
 * two questions asked, whether a screen brings the popup and whether a reward can be claimed. The
 * order of calls within a test matters, since restarts, claims and clock changes add up.
 */
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.DailyReward;

public sealed class DailyRewardServiceTests : MetaGameTest
{
    [Fact]
    public void The_popup_comes_from_the_second_run_on_and_once_a_day()
    {
        Assert.False(Game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
        Assert.False(Game.BringsPopup<PlovexHomeSimpleScreenPresenter>());

        // The same home screen brought nothing in the first run, so the restart is what makes the
        // difference below.
        Game.Restart();
        Assert.False(Game.BringsPopup<PlovexLoseScreenPresenter>());
        Assert.True(Game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
        Game.Tap("Claim");
        Game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
        Assert.False(Game.BringsPopup<PlovexHomeSimpleScreenPresenter>());

        // More than 24 hours, so the date changes whatever time the clock started at.
        Game.Host.Clock.Advance(TimeSpan.FromHours(25));
        Assert.True(Game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
    }

    [Fact]
    public void The_remote_switch_stops_the_popup_but_not_the_calendar()
    {
        Game.Restart();
        Game.Host.Advance(1);
        Game.Get<PlovexFeatureConfig>().IsDailyRewardEnable = false;

        Assert.False(Game.BringsPopup<PlovexHomeSimpleScreenPresenter>());
        // Shows that the popup stayed away because of the switch and not for want of a reward to
        // claim.
        Assert.True(Game.CanClaim);
    }

    [Fact]
    public void Custom_triggers_replace_the_home_screens()
    {
        var config = Game.Get<GameFeaturesSetting>().DailyRewardConfig;
        // Without showOnFirstOpen the first run brings no popup at all, and the last assertion
        // could not hold.
        config.showOnFirstOpen = config.isCustomScreenTrigger = true;
        config.screenTriggerIds = [nameof(PlovexLoseScreenPresenter)];

        Assert.False(Game.BringsPopup<PlovexHomeSimpleScreenPresenter>());
        Assert.False(Game.CanClaim);
        Assert.True(Game.BringsPopup<PlovexLoseScreenPresenter>());
    }

    [Fact]
    public void The_popup_can_be_forced_open_before_any_home_screen_has_shown()
    {
        Game.Open<PlainScreen>();

        Game.Get<PlovexDailyRewardService>().ShowDailyRewardPopup(null, force: true);
        Game.Tap("Claim");

        Assert.Equal(25, Game.Inventory.GetCurrencyValue());
    }
}

file static class Steps
{
    extension(MetaGameRig game)
    {
        public bool CanClaim => game.Get<PlovexDailyRewardController>().CanClaimReward;

        public bool BringsPopup<T>() where T : IScreenPresenter
        {
            game.Open<T>();
            // The popup opens some time after the screen that triggers it, so the current screen
            // is read only after a second.
            game.Host.Advance(1);
            return game.CurrentScreen() is PlovexDailyRewardPopupPresenter;
        }
    }
}

using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.DailyReward;

public sealed class DailyRewardServiceTests
{
    [Fact]
    public void The_popup_comes_from_the_second_run_on_and_once_a_day()
    {
        using var game = new MetaGameRig();
        Assert.False(game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
        Assert.False(game.BringsPopup<PlovexHomeSimpleScreenPresenter>());

        game.Restart();
        Assert.False(game.BringsPopup<PlovexLoseScreenPresenter>());
        Assert.True(game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
        game.Tap("Claim");
        game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
        Assert.False(game.BringsPopup<PlovexHomeSimpleScreenPresenter>());

        game.Host.Clock.Advance(TimeSpan.FromHours(25));
        Assert.True(game.BringsPopup<PlovexHomeTapToPlayScreenPresenter>());
    }

    [Fact]
    public void The_remote_switch_stops_the_popup_but_not_the_calendar()
    {
        using var game = new MetaGameRig();
        game.Restart();
        game.Host.Advance(1);
        game.Get<PlovexFeatureConfig>().IsDailyRewardEnable = false;

        Assert.False(game.BringsPopup<PlovexHomeSimpleScreenPresenter>());
        Assert.True(game.CanClaim);
    }

    [Fact]
    public void Custom_triggers_replace_the_home_screens()
    {
        using var game = new MetaGameRig();
        var config = game.Get<GameFeaturesSetting>().DailyRewardConfig;
        config.showOnFirstOpen = config.isCustomScreenTrigger = true;
        config.screenTriggerIds = [nameof(PlovexLoseScreenPresenter)];

        Assert.False(game.BringsPopup<PlovexHomeSimpleScreenPresenter>());
        Assert.False(game.CanClaim);
        Assert.True(game.BringsPopup<PlovexLoseScreenPresenter>());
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
            game.Host.Advance(1);
            return game.Screens.CurrentActiveScreen.CurrentValue is PlovexDailyRewardPopupPresenter;
        }
    }
}

/*
 * Checks what the win screen pays, when it pays, and how its progress bar is measured. Apart from
 * the bar, which is plain arithmetic, the tests each start a game through ScreensRig, win a level
 * and tap Next or the multiplier. They compare the balance with the amount that Win returned,
 * which is not paid until one of those taps. Two tests restart the host to see what was saved.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;
using Lumeric.Tests.Shared;

namespace Lumeric.Game.Tests.Screens;

public sealed class WinScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_pays_once_and_starts_the_next_level_and_a_restart_keeps_both(bool ads)
    {
        using var game = new ScreensRig(ads);
        var started = game.Record<LevelStartedSignal>();
        // Both recorders have to be in place before Play, or the start of level 1 would be missed.
        var interstitials = game.Record<InterstitialAdCalledSignal>();
        game.Play();
        var earned = game.Win();
        game.OutwaitAdPacing();
        Assert.True(earned > 0);
        Assert.Equal(0, game.Coins);
        Assert.Contains("20/100", game.Texts);

        // Tapping a fixed point rather than the button by name lets the extra taps land after the
        // first has been answered. Three taps must still pay once and lead to level 2, not 4.
        var next = PointerDriver.PointIn(game.WaitFor<WinScreenPresenter>().View.btnNext, new Vector2(0.5f));
        for (var tap = 0; tap < 3; tap++) new PointerDriver(game.Host).TapAt(next);
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal((earned, 2), (game.Coins, game.SpawnedMap));
        Assert.Equal([1, 2], started.Select(signal => signal.Level));
        Assert.Equal(ads ? 1 : 0, interstitials.Count);
        Assert.Contains("Level 2", game.Texts);

        game.Host.Restart();
        game.Host.RunUntil(() => game.Current is HomeScreenPresenter);
        Assert.Equal(earned, game.Coins);
        Assert.Contains("Level 2", game.Texts);
    }

    [Fact]
    public void A_win_is_saved_at_once_with_its_count_for_the_event()
    {
        using var game = new ScreensRig();
        game.Play();
        game.Win();

        // Skipping the quit leaves no later chance to save, so the level and the event count must
        // have been written when the level was won.
        game.Host.Restart(quitFirst: false);
        game.Host.RunUntil(() => game.Current is HomeScreenPresenter);

        Assert.Equal((2, 1), (game.Levels.CurrentLevel, game.Host.Resolve<EventQuestService>().TotalSuccessLevel));
    }

    [Theory]
    [InlineData(false, 3, 5)]
    [InlineData(true, 1, 3)]
    public void The_multiplier_pays_what_the_gauge_stopped_on_and_Next_pays_again(bool ads, int slot, int multiplier)
    {
        using var game = new ScreensRig(ads);
        game.Play();
        var earned = game.Win();
        var view = game.WaitFor<WinScreenPresenter>().View;

        // The gauge may already be on the slot, about to leave it. Waiting for it to go and come
        // back puts the tap at the start of a stay.
        game.Host.RunUntil(() => view.ChoiceSlider.ChoiceIndex != slot);
        game.Host.RunUntil(() => view.ChoiceSlider.ChoiceIndex == slot);
        game.Tap("btnX2Reward");
        game.WaitFor<WinScreenPresenter>();

        Assert.Equal(multiplier * earned, game.Coins);
        Assert.Contains($"{multiplier * earned}", game.Texts);
        Assert.Contains($"+{earned}", game.Texts);
        Assert.False(PointerDriver.CanTap("btnX2Reward"));

        game.Tap("btnNext");
        game.WaitFor<PlayScreenPresenter>();
        // Next pays the plain amount as well: with a multiplier of 3, three times the earned coins
        // become four times.
        Assert.Equal((multiplier + 1) * earned, game.Coins);

        game.Win();
        Assert.True(PointerDriver.CanTap("btnX2Reward"));
    }

    [Fact]
    public void An_abandoned_ad_multiplies_nothing()
    {
        using var game = new ScreensRig();
        game.Play();
        game.Win();

        game.Tap("btnX2Reward");
        game.Tap("btnCloseAd");
        game.WaitFor<WinScreenPresenter>();

        // Closing the ad early pays nothing and uses nothing up: the multiplier can still be
        // tapped.
        Assert.Equal(0, game.Coins);
        Assert.True(PointerDriver.CanTap("btnX2Reward"));
    }

    [Fact]
    public void A_reward_level_pays_coins_instead_of_a_car_that_is_owned_and_the_bar_starts_again()
    {
        using var game = new ScreensRig(level: 10);
        // Owning the cars before the win is what turns the level's car reward into the coins of
        // its AltReward.
        game.OwnEveryCar();
        game.Play();
        var earned = game.Win();
        Assert.False(PointerDriver.CanTap("btnNext"));

        game.Tap("btnNext");
        game.WaitFor<PlayScreenPresenter>();
        Assert.Equal(earned + game.Host.Resolve<PlovexLevelBlueprint>()[10].AltReward["Coin"], game.Coins);

        game.Win();
        // Winning level 11 fills one step of a new stretch, at most 20 of 100 when the stretch has
        // five levels or more. Single also requires that just one text shows the bar.
        Assert.InRange(int.Parse(game.Texts.Single(text => text.EndsWith("/100")).Split('/')[0]), 1, 20);
    }

    [Fact]
    public void A_table_whose_only_reward_lies_beyond_the_maps_still_lets_the_player_go_on()
    {
        using var content = new ContentCopy();
        // Level 99 holds the only reward and the levels between have no row, so neither the bar
        // nor Next finds a reward within reach.
        content.Write(
            "BlueprintData/PlovexLevel.csv",
            "Level,TemplateName,Description,Rewards,AltReward\n1,Map_1,,,\n99,,,PuppyCar,\n");
        // The directory goes in with the constructor, which starts the game and replaces only the
        // Launch option. Declared after the content, the game is disposed before it.
        using var game = new ScreensRig(options: new() { ContentDirectory = content.Root });
        game.Play();
        game.Win();

        game.Tap("btnNext");
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal(2, game.SpawnedMap);
    }

    [Theory]
    [InlineData(new[] { 5, 10 }, 4, 1, 5, 4 / 5f)]
    [InlineData(new[] { 5, 10 }, 5, 1, 5, 1)]
    [InlineData(new[] { 5, 10 }, 7, 6, 10, 2 / 5f)]
    [InlineData(new[] { 5, 10 }, 12, 11, 5, 2 / 25f)] // round past the last map
    [InlineData(new int[0], 4, 1, 31, 4 / 31f)]
    [InlineData(new[] { 40 }, 4, 1, 31, 4 / 31f)] // out of reach
    public void The_bar_shows_the_way_to_the_next_reward(int[] rewards, int level, int left, int right, float progress)
    {
        // Rewards repeat after map 30: past 10 the next is 5, so the stretch is 11 to 30 and 1 to
        // 5, 25 levels, and level 12 is its second. With no reward in reach it runs from 1 to 31.
        var segment = RewardSegment.Around(level, mapCount: 30, rewards.Contains);

        Assert.Equal((left, right, progress), (segment.Left, segment.Right, segment.ProgressAt(level)));
    }
}

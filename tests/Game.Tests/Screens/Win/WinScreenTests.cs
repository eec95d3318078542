/*
 * Checks what the win screen pays, when it pays, and that the player can go on from it. The tests
 * win a level through the shared steps of ScreensTest, then tap Next or the multiplier and compare
 * the coins with the amount that Win returned. Winning alone leaves the balance untouched; the
 * taps pay. Two tests also restart the game to see what was saved.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;
using Lumeric.Tests.Shared;

namespace Lumeric.Game.Tests.Screens.Win;

public sealed class WinScreenTests : ScreensTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_pays_once_and_starts_the_next_level_and_a_restart_keeps_both(bool ads)
    {
        StartAtHome(ads);
        var started = Record<LevelStartedSignal>();
        var interstitials = Record<InterstitialAdCalledSignal>();
        Play();
        var earned = Win();
        OutwaitAdPacing();
        Assert.True(earned > 0);
        Assert.Equal(0, Coins);
        // One level won out of a stretch of five fills 20 of 100.
        Assert.Contains("20/100", Texts);

        // The point is worked out once and tapped by position, so the second and third taps land
        // there even if the button no longer responds. They must not pay or skip a level.
        var next = PointerDriver.PointIn(WaitFor<WinScreenPresenter>().View.btnNext, new Vector2(0.5f));
        for (var tap = 0; tap < 3; tap++) Driver.Pointer.TapAt(next);
        WaitFor<PlayScreenPresenter>();

        Assert.Equal((earned, 2), (Coins, SpawnedMap));
        Assert.Equal([1, 2], started.Select(signal => signal.Level));
        Assert.Equal(ads ? 1 : 0, interstitials.Count);
        Assert.Contains("Level 2", Texts);

        Restart();
        Game.RunUntil(() => Driver.Screen is HomeScreenPresenter);
        Assert.Equal(earned, Coins);
        Assert.Contains("Level 2", Texts);
    }

    [Fact]
    public void A_win_is_saved_at_once_with_its_count_for_the_event()
    {
        StartAtHome();
        Play();
        Win();

        // Without quitting first, only what was saved at the win itself can come back.
        Restart(quitFirst: false);
        Game.RunUntil(() => Driver.Screen is HomeScreenPresenter);

        Assert.Equal((2, 1), (MainLevels.CurrentLevel, Game.Resolve<EventQuestService>().TotalSuccessLevel));
    }

    [Theory]
    [InlineData(false, 3, 5)]
    [InlineData(true, 1, 3)]
    public void The_multiplier_pays_what_the_gauge_stopped_on_and_Next_pays_again(bool ads, int slot, int multiplier)
    {
        StartAtHome(ads);
        Play();
        var earned = Win();
        var view = WaitFor<WinScreenPresenter>().View;

        // Waiting for the gauge to leave the slot and then enter it gives the tap a fresh arrival,
        // not the last moment of a stay.
        Game.RunUntil(() => view.ChoiceSlider.ChoiceIndex != slot);
        Game.RunUntil(() => view.ChoiceSlider.ChoiceIndex == slot);
        Tap("btnX2Reward");
        WaitFor<WinScreenPresenter>();

        Assert.Equal(multiplier * earned, Coins);
        Assert.Contains($"{multiplier * earned}", Texts);
        Assert.Contains($"+{earned}", Texts);
        Assert.False(PointerDriver.CanTap("btnX2Reward"));

        Tap("btnNext");
        WaitFor<PlayScreenPresenter>();
        // Next adds the plain amount on top: with a multiplier of 5 the total is six times the
        // earned coins.
        Assert.Equal((multiplier + 1) * earned, Coins);

        Win();
        Assert.True(PointerDriver.CanTap("btnX2Reward"));
    }

    [Fact]
    public void An_abandoned_ad_multiplies_nothing()
    {
        StartAtHome();
        Play();
        Win();

        Tap("btnX2Reward");
        Tap("btnCloseAd");
        WaitFor<WinScreenPresenter>();

        Assert.Equal(0, Coins);
        Assert.True(PointerDriver.CanTap("btnX2Reward"));
    }

    [Fact]
    public void A_reward_level_pays_coins_instead_of_a_car_that_is_owned_and_the_bar_starts_again()
    {
        StartAtHome(level: 10);
        OwnEveryCar();
        Play();
        var earned = Win();
        Assert.False(PointerDriver.CanTap("btnNext"));

        Tap("btnNext");
        WaitFor<PlayScreenPresenter>();
        Assert.Equal(earned + Game.Resolve<PlovexLevelBlueprint>()[10].AltReward["Coin"], Coins);

        Win();
        // Level 11 is the first of a new stretch. Of five levels it would fill 20, and of a longer
        // stretch less, but never nothing.
        Assert.InRange(int.Parse(Texts.Single(text => text.EndsWith("/100")).Split('/')[0]), 1, 20);
    }

    [Fact]
    public void A_table_whose_only_reward_lies_beyond_the_maps_still_lets_the_player_go_on()
    {
        using var content = new ContentCopy();
        content.Write(
            "BlueprintData/PlovexLevel.csv",
            "Level,TemplateName,Description,Rewards,AltReward\n1,Map_1,,,\n99,,,PuppyCar,\n");
        // The content has to be chosen before StartAtHome starts the game.
        Options = content.Options;
        StartAtHome();
        Play();
        Win();

        Tap("btnNext");
        WaitFor<PlayScreenPresenter>();

        Assert.Equal(2, SpawnedMap);
    }
}

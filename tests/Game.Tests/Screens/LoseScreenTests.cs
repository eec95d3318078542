/*
 * Covers the ways a level can end and what each leaves behind. The first test goes through the
 * buttons of the lose screen, the second compares keys after a win and a loss, and the third fires
 * LevelEndSignal by hand for a challenge map. The tests play through ScreensRig and read the
 * results from its controllers.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

public sealed class LoseScreenTests
{
    [Theory]
    [InlineData(false, "btnNext", 1)]
    [InlineData(true, "btnNext", 1)]
    [InlineData(false, "btnContinue", 2)]
    [InlineData(true, "btnContinue", 2)]
    public void Retry_plays_the_level_again_and_skip_the_next_one_and_neither_pays(bool ads, string button, int level)
    {
        using var game = new ScreensRig(ads);
        var maps = game.Host.Resolve<MapController>();
        game.Play();
        game.LoseFirstLevel();
        // Ad pacing is waited out before the button is tapped, so the case with ads is not spared
        // an ad merely because too little time has passed.
        game.OutwaitAdPacing();
        Assert.True(maps.EnableGrayscale);
        Assert.Equal(ads, game.Host.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
        // These recorders are set up after the loss and so count just what the tapped button
        // causes.
        var (started, skipped) = (game.Record<LevelStartedSignal>(), game.Record<LevelSkippedSignal>());

        game.Tap(button);
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
        // For btnContinue this is (2, 2, 0): the stored level and the map in the scene have both
        // moved on, and no coins were paid.
        Assert.Equal((level, level, 0), (game.Levels.CurrentLevel, game.SpawnedMap, game.Coins));
        Assert.Equal(level == 1 ? (1, 0) : (0, 1), (started.Count, skipped.Count));
        Assert.Equal((1, 0), (game.Levels.TotalLose, game.Host.Resolve<EventQuestService>().TotalSuccessLevel));
        Assert.False(maps.EnableGrayscale);
        Assert.False(game.Host.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void Keys_found_in_a_level_are_kept_only_by_winning_it(bool wins, int keys)
    {
        using var game = new ScreensRig();
        game.Inventory.UpdateCurrency(3, "ChestRoomKey");
        game.Play();
        // With 3 keys kept and 1 temporary, winning adds them up to 4, and losing drops the
        // temporary one and leaves 3.
        game.Host.Run(game.Inventory.AddCurrency(1, "Temp_ChestRoomKey"));

        if (wins) game.Win();
        else game.LoseFirstLevel();

        Assert.Equal(keys, game.Inventory.GetCurrencyValue("ChestRoomKey"));
    }

    [Theory]
    [InlineData(true, typeof(WinScreenPresenter))]
    [InlineData(false, typeof(LoseScreenPresenter))]
    public void A_challenge_map_ends_its_challenge_and_leaves_progress_and_keys_alone(bool wins, Type screen)
    {
        using var game = new ScreensRig(level: 3);
        var challenges = game.Host.Resolve<ChallengeLocalData>().ChallengeIds;
        // Two challenges are listed so that the check can tell removing the finished one from
        // clearing the list.
        challenges.AddRange([1, 2]);
        game.Play();
        game.Driver.RunToHalt();
        game.Inventory.UpdateCurrency(1, "Temp_ChestRoomKey");

        // The signal carries the challenge flag, which an ordinary win or loss of this level would
        // not show. The level must stay 3, the losses 0 and the temporary key must not be banked.
        game.Host.Resolve<SignalBus>().Fire(new LevelEndSignal(wins, 3, IsChallengeMap: true));
        game.Host.RunUntil(() => screen.IsInstanceOfType(game.Current));

        Assert.Equal([2], challenges);
        Assert.Equal((3, 0), (game.Levels.CurrentLevel, game.Levels.TotalLose));
        Assert.Equal(0, game.Inventory.GetCurrencyValue("ChestRoomKey"));
    }
}

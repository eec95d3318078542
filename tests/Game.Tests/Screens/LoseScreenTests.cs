using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Play;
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
        game.OutwaitAdPacing();
        Assert.True(maps.EnableGrayscale);
        Assert.Equal(ads, game.Host.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
        var (started, skipped) = (game.Record<LevelStartedSignal>(), game.Record<LevelSkippedSignal>());

        game.Tap(button);
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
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
        game.Host.Run(game.Inventory.AddCurrency(1, "Temp_ChestRoomKey"));

        if (wins) game.Win();
        else game.LoseFirstLevel();

        Assert.Equal(keys, game.Inventory.GetCurrencyValue("ChestRoomKey"));
    }
}

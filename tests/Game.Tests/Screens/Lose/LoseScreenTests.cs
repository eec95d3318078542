/*
 * Loses the first level and leaves the lose screen by retry or skip, with ads off and on. It then
 * compares the level, the spawned map, the coins, the signals sent and the loss count, and checks
 * that the lose screen's grayscale and ad are gone.
 */
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens.Lose;

public sealed class LoseScreenTests : ScreensTest
{
    [Theory]
    [InlineData(false, "btnNext", 1)]
    [InlineData(true, "btnNext", 1)]
    [InlineData(false, "btnContinue", 2)]
    [InlineData(true, "btnContinue", 2)]
    public void Retry_plays_the_level_again_and_skip_the_next_one_and_neither_pays(bool ads, string button, int level)
    {
        StartAtHome(ads);
        var maps = Game.Resolve<MapController>();
        Play();
        LoseFirstLevel();
        OutwaitAdPacing();
        Assert.True(maps.EnableGrayscale);
        Assert.Equal(ads, Game.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
        // Recording begins after the loss, so the start of the first attempt is not counted.
        var (started, skipped) = (Record<LevelStartedSignal>(), Record<LevelSkippedSignal>());

        Tap(button);
        WaitFor<PlayScreenPresenter>();

        Assert.Equal(Halt.AtZone, Player.RunToHalt());
        Assert.Equal((level, level, 0), (MainLevels.CurrentLevel, SpawnedMap, Coins));
        // Retry stays on level 1 and must send one start and no skip, while a skip to level 2 must
        // send one skip and no start.
        Assert.Equal(level == 1 ? (1, 0) : (0, 1), (started.Count, skipped.Count));
        Assert.Equal((1, 0), (MainLevels.TotalLose, Game.Resolve<EventQuestService>().TotalSuccessLevel));
        Assert.False(maps.EnableGrayscale);
        Assert.False(Game.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
    }
}

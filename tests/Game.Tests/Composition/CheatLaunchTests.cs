/*
 * Checks that the cheat panel is absent from an ordinary launch and that, once its feature is
 * enabled, three drawn circles open it in the main mode and in the car park. JumpTo does the whole
 * visit to the panel, and the main test then waits for the chosen map and wins it.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Composition;

public sealed class CheatLaunchTests : WholeGameTest
{
    [Fact]
    public void An_ordinary_launch_has_no_cheat_panel()
    {
        Driver.WaitFor<HomeScreenPresenter>();

        Assert.Empty(Game.Runtime.Scenes.FindAll<KorvaneCheatView>());
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 17)]
    public void Three_circles_lead_to_any_level_which_then_plays_from_the_home_screen_or_in_play(bool inPlay, int level)
    {
        Enable(KorvaneCheatInstaller.Feature);
        Game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        if (inPlay) Driver.StartLevel();
        var maps = Game.Resolve<MapController>();
        // Taken before the jump, so that the comparison below shows that the map was spawned
        // exactly once.
        var spawned = maps.MapSpawnedTime;

        JumpTo(level);
        // The map arrives some frames after the tap, and CurrentMap may be null meanwhile.
        Game.RunUntil(() => maps.CurrentMap?.Node.Name == MapController.KeyOf(level));
        Game.Advance(1);

        Assert.Equal(spawned + 1, maps.MapSpawnedTime);
        // The jump must not change the screen: a player at home stays there, and one in play goes
        // on playing.
        Assert.Equal(inPlay, Driver.Screen is PlayScreenPresenter);
        Assert.Contains($"Level {level}", Texts);
        Driver.StartLevel();
        Assert.Equal(Halt.Won, Player.Play(Player.SolutionOf(level)));
        Assert.Equal(LevelData.Status.Passed, MainLevels.GetLevelData(level).LevelStatus);
    }

    [Fact]
    public void The_car_park_has_the_panel_too()
    {
        Enable(KorvaneCheatInstaller.Feature);
        Driver.WaitFor<HomeScreenPresenter>();
        Game.Run(Game.Resolve<SceneDirector>().LoadSingleSceneAsync(PlayScenes.CarPark));
        Game.Advance(2);

        Driver.Pointer.DrawLoops(3);

        Assert.True(PointerDriver.CanTap("btnChangeLevel"));
    }

    /// <summary>
    /// The panel is closed at the end, so that the screen beneath can be used again.
    /// </summary>
    private void JumpTo(int level)
    {
        Driver.Pointer.DrawLoops(3);
        Driver.Pointer.TapAt(PointerDriver.PointIn(Game.Resolve<KorvaneCheatView>().inputLevel, Anchor.Center));
        Driver.Pointer.Type($"{level}");
        Tap("btnChangeLevel");
        Tap("Close");
    }
}

using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Cheats;

namespace Lumeric.Game.Tests.Composition;

public sealed class CheatLaunchTests : WholeGameTest
{
    [Fact]
    public void An_ordinary_launch_has_no_cheat_panel()
    {
        Driver.WaitFor<HomeScreenPresenter>();

        Assert.Empty(Game.Runtime.Scenes.FindAll<KorvaneCheatView>());
    }

    [Fact]
    public void Three_circles_over_the_home_screen_lead_to_any_level()
    {
        Enable(KorvaneCheatInstaller.Feature);
        Game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        var maps = Game.Resolve<MapController>();

        Driver.Pointer.DrawLoops(3);
        Driver.Pointer.TapAt(PointerDriver.PointIn(Game.Resolve<KorvaneCheatView>().inputLevel, Anchor.Center));
        Driver.Pointer.Type("12");
        Tap("btnChangeLevel");
        Tap("Close");
        Assert.IsType<HomeScreenPresenter>(Driver.Screen);
        Assert.Equal(MapController.KeyOf(1), maps.CurrentMap?.Node.Name);

        Driver.StartLevel();
        Tap("btnReplay");
        Game.RunUntil(() => maps.CurrentMap?.Node.Name == MapController.KeyOf(12));
        Assert.Contains(Game.Runtime.Scenes.FindAll<Label>(), label => label.Text == "Level 12");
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
}

using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Cheats;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Composition;

public class CheatLaunchTests
{
    private static HeadlessOptions WithCheats => new() { Launch = new() { Enabled = ["cheats"] } };

    [Fact]
    public void An_ordinary_launch_has_no_cheat_panel()
    {
        using var host = new HeadlessHost(LumericApp.Definition);

        new GameDriver(host).WaitFor<HomeScreenPresenter>();

        Assert.Empty(host.Runtime.Scenes.FindAll<KorvaneCheatView>());
    }

    [Fact]
    public void Three_circles_over_the_home_screen_lead_to_any_level()
    {
        using var host = new HeadlessHost(LumericApp.Definition, WithCheats);
        var game = new GameDriver(host);
        host.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        var maps = game.Get<MapController>();

        game.Pointer.DrawLoops(3);
        game.Pointer.TapAt(PointerDriver.PointIn(game.Get<KorvaneCheatView>().inputLevel, Anchor.Center));
        game.Pointer.Type("12");
        game.Pointer.Tap("btnChangeLevel");
        game.Pointer.Tap("Close");
        Assert.IsType<HomeScreenPresenter>(game.Screen);
        Assert.Equal(MapController.KeyOf(1), maps.CurrentMap?.Node.Name);

        game.StartLevel();
        game.Pointer.Tap("btnReplay");
        host.RunUntil(() => maps.CurrentMap?.Node.Name == MapController.KeyOf(12));
        Assert.Contains(host.Runtime.Scenes.FindAll<Label>(), label => label.Text == "Level 12");
    }

    [Fact]
    public void The_car_park_has_the_panel_too()
    {
        using var host = new HeadlessHost(LumericApp.Definition, WithCheats);
        var game = new GameDriver(host);
        game.WaitFor<HomeScreenPresenter>();
        host.Run(game.Get<SceneDirector>().LoadSingleSceneAsync(CarParkScene.Name));
        host.Advance(2);

        game.Pointer.DrawLoops(3);

        Assert.True(PointerDriver.CanTap("btnChangeLevel"));
    }
}

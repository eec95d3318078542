using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>The game's own screens, as a new player meets them on the way through the first five levels.</summary>
public sealed class ScreenShots : ShotSet
{
    private const int FirstRewardLevel = 5;
    private const string TallCar = "IceCreamCar";

    public override void Take(HeadlessHost game, Album album)
    {
        var pointer = new PointerDriver(game);
        var driver = new GameDriver(game).MainMode;
        var levels = game.Resolve<PlovexLevelDataController>();

        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        Capture("home", 1.5);
        Visit("SettingButton", "settings", "Close");
        pointer.Tap("TaptoplayButton");
        driver.RunToHalt();
        Capture("play", 1);
        driver.Draw(new SolutionStroke { Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.27f, 0.75f), new(0.3f, 0.1f)] });
        game.RunUntil(() => PointerDriver.CanTap("LoseScreenView/btnNext"));
        Capture("lose", 1);
        pointer.Tap("btnNext");

        Win();
        Capture("win-arriving", 0.35);
        Capture("win", 2);
        pointer.Tap("btnX2Reward");
        game.RunUntil(() => PointerDriver.CanTap("btnNext"));
        Capture("win-multiplied", 0.5);
        pointer.Tap("btnNext");
        while (levels.CurrentLevel < FirstRewardLevel)
        {
            Win();
            pointer.Tap("btnNext");
        }

        game.RunUntil(() => PointerDriver.CanTap("Close"));
        Capture("suggest", 0.5);
        pointer.Tap("Close");
        Win();
        Capture("win-reward", 1.7);
        Capture("unlock", 1.2);
        pointer.Tap("btnContinue");

        pointer.Tap("BtnLater");
        pointer.Tap("btnHome");
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        Capture("home-later", 1.5);
        Visit("btnEvent", "event", "Close");
        pointer.Tap("ShopButton");
        game.RunUntil(() => PointerDriver.CanTap("btnHome"));
        Capture("collection", 0.8);
        pointer.Tap($"{TallCar}/btnSelect");
        Capture("collection-browsing", 0.8);
        pointer.Tap("btnHome");
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));

        game.IsNetworkReachable = false;
        game.Resolve<IScreenManager>().OpenScreen<ConnectErrorPopupPresenter>().Forget();
        Capture("offline", 1);
        game.IsNetworkReachable = true;
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));

        var transition = game.Runtime.Scenes.FindAll<TransitionScene>().Single();
        transition.Open().Forget();
        Capture("transition", 0.28);
        Capture("transition-closed", 0.4);

        void Win()
        {
            game.RunUntil(() => PointerDriver.CanTap("btnReplay"));
            driver.Play(MapDefinition.Load(levels.CurrentLevel).Solution);
        }

        void Visit(string button, string name, string wayBack)
        {
            pointer.Tap(button);
            game.RunUntil(() => PointerDriver.CanTap(wayBack));
            Capture(name, 0.8);
            pointer.Tap(wayBack);
        }

        void Capture(string name, double seconds)
        {
            game.Advance(seconds);
            album.Capture(name);
        }
    }
}

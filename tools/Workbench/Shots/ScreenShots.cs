/*
 * Plays the main mode as a new player would and captures the screens on the way, from the first
 * frame through a loss, several wins and the collection to the offline popup and the transition.
 * PointerDriver taps buttons by name, the main-mode driver plays the levels, and RunUntil waits
 * until a button can be tapped. Each step starts from the screen the last one left, so all run
 * whatever pictures are wanted.
 */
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

        game.Step();
        album.Capture("first-frame");
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        album.CaptureAfter(1.5, "home");
        Visit("SettingButton", "settings", "Close");
        pointer.Tap("TaptoplayButton");
        driver.RunToHalt();
        album.CaptureAfter(1, "play");
        // These points are written by hand instead of taken from the solution, so that the level
        // is lost; the wait below needs the lose screen.
        driver.Draw(new SolutionStroke { Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.27f, 0.75f), new(0.3f, 0.1f)] });
        game.RunUntil(() => PointerDriver.CanTap("LoseScreenView/btnNext"));
        album.CaptureAfter(1, "lose");
        pointer.Tap("btnNext");

        Win();
        album.CaptureAfter(0.35, "win-arriving");
        album.CaptureAfter(2, "win");
        pointer.Tap("btnX2Reward");
        game.RunUntil(() => PointerDriver.CanTap("btnNext"));
        album.CaptureAfter(0.5, "win-multiplied");
        pointer.Tap("btnNext");
        // The loop relies on each win raising CurrentLevel. It ends with level 5 still to be
        // played, so the popup that comes before that level can be captured.
        while (levels.CurrentLevel < FirstRewardLevel)
        {
            Win();
            pointer.Tap("btnNext");
        }

        game.RunUntil(() => PointerDriver.CanTap("Close"));
        album.CaptureAfter(0.5, "suggest");
        pointer.Tap("Close");
        Win();
        album.CaptureAfter(1.7, "win-reward");
        // Nothing is tapped between these two pictures, so this one is taken 2.9 seconds after Win
        // returns.
        album.CaptureAfter(1.2, "unlock");
        pointer.Tap("btnContinue");

        pointer.Tap("BtnLater");
        pointer.Tap("btnHome");
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        album.CaptureAfter(1.5, "home-later");
        Visit("btnEvent", "event", "Close");
        pointer.Tap("ShopButton");
        game.RunUntil(() => PointerDriver.CanTap("btnHome"));
        album.CaptureAfter(0.8, "collection");
        pointer.Tap($"{TallCar}/btnSelect");
        album.CaptureAfter(0.8, "collection-browsing");
        pointer.Tap("btnHome");
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));

        game.IsNetworkReachable = false;
        game.Resolve<IScreenManager>().OpenScreen<ConnectErrorPopupPresenter>().Forget();
        album.CaptureAfter(1, "offline");
        // No tap closes the popup. The wait below ends once the play button can be tapped again
        // with the network back.
        game.IsNetworkReachable = true;
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));

        var transition = game.Runtime.Scenes.FindAll<TransitionScene>().Single();
        transition.Open().Forget();
        album.CaptureAfter(0.28, "transition");
        album.CaptureAfter(0.4, "transition-closed");

        // The level number is read after the wait for btnReplay, so the solution belongs to the
        // level then on screen.
        void Win()
        {
            game.RunUntil(() => PointerDriver.CanTap("btnReplay"));
            driver.Play(MapDefinition.Load(levels.CurrentLevel).Solution);
        }

        // The way back serves twice: once it can be tapped the screen is open, and tapping it
        // returns to where the visit began.
        void Visit(string button, string name, string wayBack)
        {
            pointer.Tap(button);
            game.RunUntil(() => PointerDriver.CanTap(wayBack));
            album.CaptureAfter(0.8, name);
            pointer.Tap(wayBack);
        }
    }
}

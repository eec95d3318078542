using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Shots;

/// <summary>The notice that progress is not being saved, over the home screen, play and the win, and gone once it is.</summary>
public sealed class SaveNoticeShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        var pilot = new Pilot(driver, new Random(1));
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));

        // A folder where the temporary file goes refuses every write, whoever the game runs as.
        var temporary = PreferenceStore.FileName + PreferenceStore.WritingSuffix;
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, temporary));
        game.Runtime.Preferences.SetString("shots", "unsaved");
        game.Runtime.Preferences.Save();
        game.TakeErrors();
        album.CaptureAfter(0.5, "home");

        driver.Pointer.Tap("TaptoplayButton");
        driver.MainMode.RunToHalt();
        album.CaptureAfter(1, "play");
        pilot.WinLevel();
        album.CaptureAfter(2, "win");

        obstacle.Delete();
        game.Advance(PreferenceStore.RetrySeconds);
        game.RunUntil(() => game.Runtime.Preferences.Failure is null);
        album.CaptureAfter(0.1, "saved-again");
    }
}

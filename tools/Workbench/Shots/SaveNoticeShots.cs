using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.SaveNotice;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Shots;

/// <summary>
/// The notice that progress is not being saved, over the home screen, play and the win, and gone once it is; and over the
/// home screen with folders too long for its line.
/// </summary>
public sealed class SaveNoticeShots : ShotSet
{
    private static readonly int[] LongFolders = [112, 200];

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        var pilot = new Pilot(driver, new Random(1));
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        foreach (var length in LongFolders) CaptureFolder(game, album, length);

        var obstacle = Block(game.DataDirectory);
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

    /// <summary>Makes a folder in <paramref name="parent"/> whose path is <paramref name="length"/> long and ends in Lumeric.</summary>
    public static string FolderOfLength(string parent, int length)
    {
        const string last = "Lumeric";
        const string often = "Saved games";
        const string once = "Backups-of-every-saved-game";
        var folder = parent;
        while (length - folder.Length - last.Length > 2 * (often.Length + 1)) folder = Path.Join(folder, often);
        folder = Path.Join(folder, once[..(length - folder.Length - last.Length - 2)], last);
        return Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>A folder where the temporary file goes refuses every write, whoever the game runs as.</summary>
    private static DirectoryInfo Block(string folder) =>
        Directory.CreateDirectory(Path.Combine(folder, PreferenceStore.FileName + PreferenceStore.WritingSuffix));

    /// <summary>A store of its own whose writes fail in a folder of that length, shown by a notice of its own.</summary>
    private static void CaptureFolder(HeadlessHost game, Album album, int length)
    {
        var name = $"home-folder-{length}";
        if (!album.Wants(name)) return;

        var folder = FolderOfLength(game.DataDirectory, length);
        Block(folder);
        using var preferences = new PreferenceStore(folder, game.Runtime);
        preferences.SetString("shots", "unsaved");
        preferences.Save();
        game.TakeErrors();
        var notice = new SaveNoticePresenter(preferences);
        game.Runtime.Scenes.Active.Add(notice.Node);
        album.CaptureAfter(0.5, name);
        notice.Node.DestroyNow();
    }
}

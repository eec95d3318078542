/*
 * Runs the game on a data folder that holds a broken or absurd remote configuration, or that
 * refuses writes, and checks that play goes on. Saving is blocked by a directory that takes the
 * name of the temporary file next to prefs.json, which leaves the existing save readable. Deleting
 * that directory lets saves succeed again. The tests differ in whether the obstacle comes before
 * or after the game starts, and they compare progress in memory with the file on disk, the
 * reported errors and the notice that the player sees.
 */
using Lumeric.Engine.Preferences;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.SaveNotice;
using Lumeric.Game.Composition;
using Lumeric.Services.RemoteConfiguration;
using Lumeric.Workbench.Shots;
using static Lumeric.Game.Tests.Composition.SavedGame;

namespace Lumeric.Game.Tests.Composition;

public sealed class DataFolderTests
{
    /// <summary>
    /// The cases run from text that is no JSON, through JSON whose root is no object, to objects
    /// whose value is of the wrong kind or holds a lone surrogate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"enable_parking_mode": """)]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"enable_parking_mode": {"deep": null}}""")]
    [InlineData("""{"enable_parking_mode": "\ud800"}""")]
    public void A_broken_remote_configuration_is_ignored_with_one_warning_and_left_alone(string text)
    {
        using var save = new SavedGame();
        var file = Path.Combine(save.Folder, LocalRemoteConfig.FileName);
        File.WriteAllText(file, text);

        save.PlayOn();

        // Single counts over the whole run, level included, so a warning repeated at a later read
        // would fail here.
        Assert.Single(save.Game.Host.Lines, line => line.Message.StartsWith($"{LocalRemoteConfig.FileName} is ignored"));
        Assert.Equal(text, File.ReadAllText(file));
    }

    /// <summary>
    /// The values sit at and beyond the edges of number parsing: both limits of int, an exponent
    /// too large for a double, and texts that are no number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("1e999")]
    [InlineData("NaN")]
    [InlineData("true")]
    [InlineData("")]
    public void The_game_plays_with_every_remote_value_absurd(string value)
    {
        using var save = new SavedGame("ads");
        // Reflection takes in each public field of RemoteConfigKey, so a key added there is tried
        // without a change here. A field that is not a string would fail the cast.
        string[] keys =
        [
            .. typeof(RemoteConfigKey).GetFields().Select(key => (string)key.GetValue(null)!),
            "enable_parking_mode",
            "racing_event_max_score",
        ];

        // Any text but "true" switches an ad format off, and then its intervals would go untried.
        var entries = keys.Select(key => $"\"{key}\": \"{(key.StartsWith("enable_") && key.EndsWith("_ad") ? "true" : value)}\"");
        // The outer doubled braces become the object's own. For "0" the file begins {"key": "0",
        // with each value written as a JSON string.
        File.WriteAllText(Path.Combine(save.Folder, LocalRemoteConfig.FileName), $"{{{string.Join(',', entries)}}}");

        save.PlayOn();

        // Shows that the file was accepted; had it been ignored, the level would be won on
        // defaults and prove nothing.
        Assert.True(save.Game.Get<IRemoteConfig>().IsConfigFetchedSucceed);
        Assert.Equal(Level + 1, save.Progress.Level);
    }

    [Fact]
    public void A_folder_that_takes_no_writes_gives_one_message_and_a_game_that_plays_on_unsaved()
    {
        using var save = new SavedGame();
        var before = File.ReadAllText(save.Prefs);

        // Permissions would not stop a test that runs as root; these names being taken does.
        Directory.CreateDirectory($"{save.Prefs}.tmp");
        File.WriteAllText(Path.Combine(save.Folder, "analytics"), "");
        // Pausing makes the game save, which here fails. Just one error may come of the pause and
        // the return.
        save.Game.Host.Runtime.SetPaused(true);
        save.Game.Host.Runtime.SetPaused(false);

        Assert.StartsWith("Could not save", Assert.Single(save.Game.Host.TakeErrors()));
        save.PlayOn();
        Assert.Equal(Level + 1, save.Progress.Level);
        // The level is won in memory only; the file still holds what it held before the obstacle.
        Assert.Equal(before, File.ReadAllText(save.Prefs));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_from_the_start_shows_the_notice_from_the_first_frame_and_ends_failing()
    {
        using var save = new SavedGame();
        var before = File.ReadAllText(save.Prefs);
        // Placed before the game starts, so that even its first save fails.
        Directory.CreateDirectory($"{save.Prefs}.tmp");

        var host = save.StartForOneFrame().Host;
        Assert.StartsWith("Could not save", Assert.Single(host.TakeErrors()));
        var notice = save.Game.Get<SaveNoticePresenter>();
        Assert.True(notice.IsShown);
        Assert.Equal("Something else stands where prefs.json goes.", notice.View.Reason.Text);

        // It plays from what it read, and nothing it wins reaches the disk.
        Assert.Equal((Level, CarParkLevel, Coins), save.Progress);
        save.PlayOn();
        // Quit reports false because its last save fails too, and the error that follows tells the
        // player what is lost.
        Assert.False(host.Runtime.Quit());
        Assert.StartsWith("Progress since the last save is lost.", Assert.Single(host.TakeErrors()));
        Assert.Equal(before, File.ReadAllText(save.Prefs));
    }

    [Fact]
    public void While_no_write_succeeds_a_notice_above_play_says_why_and_where_and_goes_when_the_next_one_does()
    {
        using var save = new SavedGame();
        var host = save.Game.Host;
        var notice = save.Game.Get<SaveNoticePresenter>();
        var obstacle = Directory.CreateDirectory($"{save.Prefs}.tmp");
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        Assert.StartsWith("Could not save", Assert.Single(host.TakeErrors()));

        // The pilot fails on any error, and every save of the level's win and its coins fails.
        save.PlayOn();
        // One more frame, so that the notice is checked after the failed saves of the level.
        host.Step();
        Assert.True(notice.IsShown);
        Assert.Equal(
            ("Something else stands where prefs.json goes.", $"Folder: {save.Folder}"),
            (notice.View.Reason.Text, notice.View.Folder.Text));
        // A pointer at the middle of the card must reach what lies beneath, so the notice cannot
        // block play. Hitting nothing at all also passes.
        var underCard = UiSystem.Current.Raycast(PointerDriver.PointIn(notice.View.Card, Anchor.Center));
        Assert.DoesNotContain(nameof(SaveNoticePresenter), underCard?.Path ?? "");

        // Nothing but the retries writes after this; a kill then finds the level that the failed saves held.
        obstacle.Delete();
        // Time has to pass the retry interval before the store tries again; the notice hiding is
        // the sign that a write succeeded.
        host.Advance(PreferenceStore.RetrySeconds);
        host.RunUntil(() => !notice.IsShown);
        host.Restart(quitFirst: false);
        Assert.Equal(Level + 1, save.Progress.Level);
    }

    [Theory]
    [InlineData(112, 200, 467)]
    [InlineData(200, 120, 160)]
    public void A_folder_too_long_for_the_notice_keeps_its_root_and_last_folders_at_the_size_of_every_other_line(
        int length, int width, int height)
    {
        var parent = Directory.CreateTempSubdirectory("lumeric-notice-").FullName;
        try
        {
            var folder = SaveNoticeShots.FolderOfLength(parent, length);
            using var host = new HeadlessHost(
                LumericApp.Definition, new() { DataDirectory = folder, ScreenSize = new(width, height) });
            host.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
            var temporary = Path.Combine(folder, PreferenceStore.FileName + PreferenceStore.WritingSuffix);
            var obstacle = Directory.CreateDirectory(temporary);
            try
            {
                // Gives the save a change to write, since nothing has been played here.
                host.Runtime.Preferences.SetString("test", "unsaved");
                host.Runtime.Preferences.Save();
                Assert.StartsWith("Could not save", Assert.Single(host.TakeErrors()));
                host.Step();

                var view = host.Resolve<SaveNoticePresenter>().View;
                var drawn = UiSystem.Current.Draw().Glyphs.ToArray();
                Assert.All(view.Node.GetComponentsInChildren<Label>(), line =>
                {
                    var glyphs = GlyphsOf(line.Text, drawn);
                    // Text shrunk to fit would have smaller glyphs than its label's font size, so
                    // the folder must be shortened instead. The next check catches a line that
                    // starts outside its box.
                    Assert.All(glyphs, glyph => Assert.Equal(line.FontSize, glyph.Size));
                    Assert.InRange(glyphs[0].Origin.X, line.RectNode.Rect.Min.X, line.RectNode.Rect.Max.X);
                });
                // The search starts at index 1 to pass over a leading slash:
                // "/tmp/lumeric-notice-x" gives "/tmp/", and "C:\Users\x" gives "C:\".
                var root = parent[..(parent.IndexOfAny(['/', '\\'], 1) + 1)];
                Assert.StartsWith($"Folder: {root}{ShortPath.Ellipsis}", view.Folder.Text);
                Assert.EndsWith($"{Path.DirectorySeparatorChar}Lumeric", view.Folder.Text);
            }
            finally
            {
                // The quit that ends the game saves, and would fail too.
                obstacle.Delete();
            }
        }
        finally
        {
            // Runs last: the obstacle is gone by then, and leaving the outer try has disposed the
            // host, whose quit still writes into this folder.
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <summary>The glyphs that draw a text, which leave out its spaces.</summary>
    private static Glyph[] GlyphsOf(string text, Glyph[] drawn)
    {
        // Glyph positions must match string positions, so spaces go first: "Folder: /tmp" is
        // sought as the 11 letters "Folder:/tmp", and 11 glyphs are returned. The first match wins
        // if the text is drawn twice.
        var letters = string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
        var start = string.Concat(drawn.Select(glyph => glyph.Character)).IndexOf(letters, StringComparison.Ordinal);
        Assert.True(start >= 0, $"Nothing draws {text}");
        return drawn[start..(start + letters.Length)];
    }
}

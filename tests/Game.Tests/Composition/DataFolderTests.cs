using Lumeric.Services.RemoteConfiguration;
using static Lumeric.Game.Tests.Composition.SavedGame;

namespace Lumeric.Game.Tests.Composition;

public sealed class DataFolderTests
{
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

        Assert.Single(save.Game.Host.Lines, line => line.Message.StartsWith($"{LocalRemoteConfig.FileName} is ignored"));
        Assert.Equal(text, File.ReadAllText(file));
    }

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
        string[] keys =
        [
            .. typeof(RemoteConfigKey).GetFields().Select(key => (string)key.GetValue(null)!),
            "enable_parking_mode",
            "racing_event_max_score",
        ];

        // Any text but "true" switches an ad format off, and then its intervals would go untried.
        var entries = keys.Select(key => $"\"{key}\": \"{(key.StartsWith("enable_") && key.EndsWith("_ad") ? "true" : value)}\"");
        File.WriteAllText(Path.Combine(save.Folder, LocalRemoteConfig.FileName), $"{{{string.Join(',', entries)}}}");

        save.PlayOn();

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
        save.Game.Host.Runtime.SetPaused(true);
        save.Game.Host.Runtime.SetPaused(false);

        Assert.StartsWith("Could not save", Assert.Single(save.Game.Host.TakeErrors()));
        save.PlayOn();
        Assert.Equal(Level + 1, save.Progress.Level);
        Assert.Equal(before, File.ReadAllText(save.Prefs));
    }
}

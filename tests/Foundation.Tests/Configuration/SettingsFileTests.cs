/*
 * Checks how the settings file becomes a WexloConfig when the game starts, and how its game
 * configs are looked up by class. Each test changes the file in the content folder and restarts
 * the host, since a change must be in place before start-up reads it. A good file is then queried
 * through the registry, and a bad one must make the restart itself throw.
 */
using Lumeric.Engine.Assets;
using Lumeric.Foundation.Configuration;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.Configuration;

public sealed class SettingsFileTests : GameTest<FoundationRig>
{
    private const string File = "GameConfigs/WexloConfig.json";
    private const string Fast = """
        {"$type":"Lumeric.Foundation.Tests.Configuration.SettingsFileTests+FastConfig, Lumeric.Foundation.Tests","Speed":3}
        """;

    protected override FoundationRig Start() => new();

    [Fact]
    public void The_registry_finds_a_record_by_its_exact_class_and_invents_no_key()
    {
        Game.Host.Restart(whileStopped: () => Game.Content.Write(File, $$"""{"gameName":"Test","gameConfigs":[{{Fast}}]}"""));
        var config = Game.Get<WexloConfig>();

        Assert.Equal(("Test", "", ""), (config.GameName, config.APIKey, config.GameId));
        Assert.Equal(3, config.GetGameConfig<FastConfig>()!.Speed);
        // FastConfig derives from SpeedConfig, yet it does not answer for its base class.
        Assert.False(config.HasGameConfig<SpeedConfig>());
        Assert.Null(config.GetGameConfig<SpeedConfig>());
        Assert.Equal("Don't find any game config with type = SpeedConfig", Game.Host.Lines[^1].Message);
    }

    /// <summary>
    /// The cases in order: no file, empty text, broken JSON, a misspelt member, a class that is no
    /// IGameConfig, and the same config class twice.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{"gameNmae":"Test"}""")]
    [InlineData("""{"gameConfigs":[{"$type":"System.Object, System.Private.CoreLib"}]}""")]
    [InlineData($$"""{"gameConfigs":[{{Fast}},{{Fast}}]}""")]
    public void A_missing_or_unreadable_file_stops_start_up_with_its_path(string? text)
    {
        if (text is null) Game.Content.Delete(File);
        else Game.Content.Write(File, text);

        Assert.StartsWith($"content/{File}: ", Assert.Throws<ContentException>(() => Game.Host.Restart()).Message);
    }

    private class SpeedConfig : IGameConfig
    {
        public int Speed { get; set; }
    }

    private sealed class FastConfig : SpeedConfig;
}

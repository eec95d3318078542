/*
 * Puts JSON of the wrong kind into a saved game, starts it and checks what is reported, kept and
 * recovered. SavedGame starts the game on first use, so the file has to be damaged before Progress
 * or Game is read. Both tests then play on and restart, to show that the damage does not come back
 * and that the bad value is still kept.
 */
using Newtonsoft.Json.Linq;
using static Lumeric.Game.Tests.Composition.SavedGame;

namespace Lumeric.Game.Tests.Composition;

/// <summary>A hand-edited save that holds a value of a kind that it never holds where that value stands.</summary>
public sealed class WrongKindSaveTests
{
    private const string Levels = DamagedSaveTests.Levels;

    private static readonly string[] StoredKinds =
    [
        "5",
        "7.5",
        "true",
        """{"CurrentLevel":3}""",
        "[7]",
        "null",
        "\"seven\"", // a text that is no JSON
        "\"[1]\"", // a text of the wrong shape
    ];

    /// <summary>
    /// Pairs the eight kinds with both states of the backup, which makes sixteen cases.
    /// </summary>
    public static TheoryData<string, bool> StoredKindsWithAndWithoutGoodCopy
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (var json in StoredKinds)
            {
                cases.Add(json, true);
                cases.Add(json, false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(StoredKindsWithAndWithoutGoodCopy))]
    public void A_record_stored_as_any_wrong_kind_is_named_and_kept_and_comes_back_from_the_last_good_copy_or_afresh(
        string json, bool hasGoodCopy)
    {
        using var save = new SavedGame();
        if (!hasGoodCopy) File.Delete($"{save.Prefs}.bak");
        save.Put($"LD-{Levels}", json);
        // A JSON string is kept as the text inside its quotes, so "seven" comes back without them;
        // any other kind is kept as its JSON, so 5 stays 5.
        var damaged = JToken.Parse(json) is JValue { Type: JTokenType.String } text ? (string)text! : json;
        var level = hasGoodCopy ? Level : 1;

        // Reading Progress starts the game. Only the damaged record may change: the level is 7
        // from the good copy or 1 afresh, while the car park level and the coins stay.
        Assert.Equal((level, CarParkLevel, Coins), save.Progress);
        Assert.Contains($"Level {level}", DamagedSaveTests.Texts(save));
        Assert.EndsWith(
            hasGoodCopy ? "is taken from the last good copy." : "has started afresh.",
            Assert.Single(save.Game.Host.TakeErrors()));
        Assert.Contains(save.Game.Host.Lines, line => line.Severity == Severity.Warning && line.Message.Contains($"LD-{Levels}"));
        save.PlayOn();
        save.Game.Host.Restart();
        Assert.Equal(damaged, save.Game.Host.Runtime.Preferences.GetString($"LD-{Levels}.bad"));
        // PlayOn won one level, so the restarted game stands at 8 or 2.
        Assert.Equal(level + 1, save.Progress.Level);
        Assert.Empty(save.Game.Host.TakeErrors());
    }

    [Theory]
    [InlineData("true")]
    [InlineData("""{"id":"é"}""")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_value_of_a_kind_that_the_file_never_holds_is_named_and_kept_and_the_rest_of_the_file_loads(string json)
    {
        const string key = "sdk.install_id";
        using var save = new SavedGame();
        // Without the backup, the rest of the progress can only have come from the damaged file
        // itself.
        File.Delete($"{save.Prefs}.bak");
        save.Put(key, json);

        Assert.Equal((Level, CarParkLevel, Coins), save.Progress);
        Assert.Empty(save.Game.Host.TakeErrors());
        var warning = Assert.Single(save.Game.Host.Lines, line => line.Severity == Severity.Warning && line.Message.Contains(key));
        Assert.Contains($"it is kept as {key}.bad", warning.Message);
        save.PlayOn();
        // Drops the lines of the first start, so that the last check sees only whether the second
        // start warns again.
        save.Game.Host.ForgetLines();
        save.Game.Host.Restart();
        // The kept text equals the JSON exactly, with the é unescaped and no spaces added.
        Assert.Equal(json, save.Game.Host.Runtime.Preferences.GetString($"{key}.bad"));
        Assert.NotEqual("", save.Game.Host.Runtime.Preferences.GetString(key));
        Assert.DoesNotContain(save.Game.Host.Lines, line => line.Severity == Severity.Warning && line.Message.Contains(key));
    }
}

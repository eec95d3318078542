/*
 * Spoils a saved game's preferences, as a whole file or in one record, and checks what the game
 * then loads, reports and keeps. The damage is done before a test first asks for Progress or Game,
 * so that the game meets it while loading. A ruined file falls back to the previous save, a
 * senseless record to its last good copy or to a fresh start, and a coin balance out of bounds is
 * mended in place. PlayOn then shows that play and saving still work on what was recovered.
 */
using System.Text;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Game.Tests.Composition.SavedGame;

namespace Lumeric.Game.Tests.Composition;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Names as Edit takes them. The preferences store a record under "LD-" and its name, and keep
    /// a damaged one under that key with ".bad" behind it.
    /// </summary>
    internal const string Levels = "PlovexUserLevelData";
    internal const string CarParks = "PlovexCarParkLevelData";
    internal const string Inventory = "PlovexInventoryData";

    /// <summary>
    /// Each entry turns the good file's bytes into ruined ones. Truncating 101 bytes leaves 50;
    /// "zeros at the end" keeps the length but needs a file of at least 100 bytes; inverting turns
    /// "{" (0x7b) into 0x84, which cannot begin a UTF-8 character. The raw strings put the escape
    /// itself into the file, so that the JSON is well formed but names a lone surrogate.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Ruins = new()
    {
        ["empty"] = _ => [],
        ["truncated"] = good => good[..(good.Length / 2)],
        ["zero-filled"] = good => new byte[good.Length],
        ["zeros at the end"] = good => [.. good[..^100], .. new byte[100]],
        ["not text"] = good => [.. good.Select(each => (byte)~each)],
        ["not an object"] = _ => "[7]"u8.ToArray(),
        ["bottomless"] = _ => Encoding.ASCII.GetBytes(new string('[', 100_000)),
        ["half a character"] = _ => """{"LD-PlovexUserLevelData":"\ud800"}"""u8.ToArray(),
        ["half a character deep inside"] = _ => """{"LD-PlovexUserLevelData":{"Level":["\ud800"]}}"""u8.ToArray(),
        ["half a character in a name"] = _ => """{"LD-PlovexUserLevelData":{"\udc00":1}}"""u8.ToArray(),
    };

    public static TheoryData<string> RuinNames => [.. Ruins.Keys];

    [Theory]
    [MemberData(nameof(RuinNames))]
    public void A_ruined_file_is_kept_and_the_game_goes_on_from_the_previous_save(string ruin)
    {
        using var save = new SavedGame();
        // Kept for the last assertion, which compares the set-aside file byte for byte after
        // further saves.
        var ruined = Ruins[ruin](File.ReadAllBytes(save.Prefs));
        File.WriteAllBytes(save.Prefs, ruined);

        Assert.Equal((Level, CarParkLevel, Coins), save.Progress);
        Assert.Contains("prefs.json is unreadable", Assert.Single(save.Game.Host.TakeErrors()));
        save.PlayOn();
        Assert.Equal(ruined, File.ReadAllBytes($"{save.Prefs}.unreadable-1"));
    }

    /// <summary>
    /// Only the damaged record is lost: a bad level record gives level 1 with the coins intact, a
    /// bad inventory 0 coins with the level intact. 99999999999 is too large for an int, and the
    /// $type cases name types that cannot stand as an inventory item.
    /// </summary>
    [Theory]
    [InlineData(Levels, "CurrentLevel", "\"seven\"", 1, Coins)]
    [InlineData(Levels, "CurrentLevel", "99999999999", 1, Coins)]
    [InlineData(Levels, "CurrentLevel", "null", 1, Coins)]
    [InlineData(Levels, "LevelToLevelData", "[1]", 1, Coins)]
    [InlineData(Inventory, "IDToItemData.TaxiCar", """{"$type":"System.IO.FileInfo, System.IO.FileSystem"}""", Level, 0)]
    [InlineData(Inventory, "IDToItemData.TaxiCar", """{"$type":"Lumeric.Game.Cars.UserLocalData, Lumeric.Game"}""", Level, 0)]
    [InlineData(Inventory, "IDToItemData.ChubbyCar.Id", "\"NoSuchCar\"", Level, 0)]
    public void A_record_that_makes_no_sense_and_has_no_good_copy_is_kept_and_starts_afresh(
        string record, string path, string json, int level, int coins)
    {
        using var save = new SavedGame();
        // With the copy in place the record would be restored from it, as the next test expects.
        File.Delete($"{save.Prefs}.bak");
        var damaged = save.Edit(record, path, json);

        Assert.Equal((level, CarParkLevel, coins), save.Progress);
        Assert.EndsWith("has started afresh.", Assert.Single(save.Game.Host.TakeErrors()));
        save.PlayOn();
        // Reading the ".bad" text only after play and a restart shows that it reached the disk and
        // that later saves left it there.
        save.Game.Host.Restart();
        Assert.Equal(damaged, save.Game.Host.Runtime.Preferences.GetString($"LD-{record}.bad"));
    }

    [Theory]
    [InlineData(Levels, "CurrentLevel", "\"seven\"")]
    [InlineData(Levels, "LevelToLevelData", "[1]")]
    [InlineData(Inventory, "IDToItemData.TaxiCar", """{"$type":"System.IO.FileInfo, System.IO.FileSystem"}""")]
    [InlineData(Inventory, "IDToItemData.ChubbyCar.Id", "\"NoSuchCar\"")]
    public void A_record_that_makes_no_sense_comes_back_from_the_last_good_copy_which_no_save_of_the_run_replaces(
        string record, string path, string json)
    {
        using var save = new SavedGame();
        // Read before the edit and compared after PlayOn, whose saves must not put this run's
        // state in place of the copy.
        var lastGood = File.ReadAllText($"{save.Prefs}.bak");
        var damaged = save.Edit(record, path, json);

        Assert.Equal((Level, CarParkLevel, Coins), save.Progress);
        Assert.EndsWith("is taken from the last good copy.", Assert.Single(save.Game.Host.TakeErrors()));
        save.PlayOn();
        Assert.Equal(lastGood, File.ReadAllText($"{save.Prefs}.bak"));

        // Without a quit there is no last save, so the level won must come from what was written
        // during play. The empty error list then shows that the record on disk is sound again.
        save.Game.Host.Restart(quitFirst: false);
        Assert.Equal(Level + 1, save.Progress.Level);
        Assert.Empty(save.Game.Host.TakeErrors());
        Assert.Equal(damaged, save.Game.Host.Runtime.Preferences.GetString($"LD-{record}.bad"));
    }

    [Fact]
    public void Levels_far_past_the_last_map_are_played_as_they_are()
    {
        using var save = new SavedGame();
        save.Edit(Levels, "CurrentLevel", "99999");
        save.Edit(CarParks, "CurrentLevel", "99999");

        save.PlayOn();
        save.PlayCarPark();

        // 99,999 plus the one level won in each mode: the number is neither capped nor wrapped.
        Assert.Equal((100_000, 100_000), (save.Progress.Level, save.Progress.CarParkLevel));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1_000_000_000, 999_999_999)]
    public void A_balance_out_of_bounds_is_named_and_mended_as_it_loads(int balance, int mended)
    {
        using var save = new SavedGame();
        save.Edit(Inventory, "IDToCurrencyData.Coin.Value", $"{balance}");

        Assert.Equal(mended, save.Progress.Coins);
        Assert.Equal(mended, save.Game.Get<PlovexInventoryDataController>().GetCurrencyData().Value);
        // The host's lines hold other messages too, so the filter picks out warnings about this
        // currency and Single proves that the mending is told once.
        var warning = Assert.Single(save.Game.Host.Lines, line => line.Severity == Severity.Warning && line.Message.Contains("Coin"));
        Assert.Equal($"PlovexInventoryData: a balance of {balance} Coin cannot be, so it is {mended}.", warning.Message);
    }

    [Theory]
    [InlineData("IDToCurrencyData.Coin.Value", "-500")]
    [InlineData("IDToCurrencyData.Coin", "null")]
    public void A_balance_that_cannot_be_is_an_empty_purse_that_fills_again(string path, string json)
    {
        using var save = new SavedGame();
        save.Edit(Inventory, path, json);

        Assert.Equal(0, save.Progress.Coins);
        save.PlayOn();
        // A win must be able to add to the mended balance, even where the whole currency entry was
        // null.
        Assert.True(save.Progress.Coins > 0);
    }

    /// <summary>
    /// The labels' texts are read as the sequence is enumerated, so a caller sees them as they are
    /// at that moment. A screen must be showing.
    /// </summary>
    internal static IEnumerable<string> Texts(SavedGame save) =>
        save.Game.Screen!.CurrentTransform.GetComponentsInChildren<Label>().Select(label => label.Text);
}

/*
 * Checks how user records are turned into text, read back, and rescued when their text is damaged.
 * Tests put text into Preferences or change a loaded record, often restart the host, and then
 * compare the stored text or the reloaded object. Loading hands out one live object per record
 * type, so a restart is needed to see what was really stored. The nested Garage, Vehicle and Truck
 * cover defaults, collections without a setter, derived types and a reference cycle.
 */
using Lumeric.Engine.Preferences;
using Lumeric.Foundation.UserData;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.UserData;

public sealed class SavedRecordTests : GameTest<FoundationRig>
{
    /// <summary>
    /// The stored key is the prefix LD- followed by the type name.
    /// </summary>
    private const string Key = "LD-Garage";
    private const string TruckType = "Lumeric.Foundation.Tests.UserData.SavedRecordTests+Truck, Lumeric.Foundation.Tests";

    /// <summary>
    /// Looked up at each use, so a test that restarts the game talks to the new services and not to
    /// the old ones.
    /// </summary>
    private IHandleUserDataServices Store => Game.Get<IHandleUserDataServices>();

    private PreferenceStore Preferences => Game.Host.Runtime.Preferences;

    protected override FoundationRig Start() => new();

    [Fact]
    public void A_record_survives_quitting_in_its_stored_form()
    {
        var garage = Store.Load<Garage>().Result;
        garage.Slots.Add(3);
        garage.Badges.Add("fast");
        // Home points back to the garage and makes a cycle. The expected text below has no Home,
        // so the back reference is left out when storing.
        garage.ByBay[7] = new Truck("Mack", 1) { Home = garage };

        Game.Host.Restart();

        // The enum is stored as a number, and $type is written because a Truck sits where a
        // Vehicle is declared. TRUCK is filled in afterwards, as the raw literal has no
        // interpolation.
        Assert.Equal(
            """
            {"Coins":100,"Day":1,"Note":null,"Opened":"2025-01-02T03:04:05Z","Slots":[1,2,3],"Badges":["new","fast"],
            "ByBay":{"7":{"$type":"TRUCK","Load":1.0,"Name":"Mack"}}}
            """.ReplaceLineEndings("").Replace("TRUCK", TruckType),
            Preferences.GetString(Key));
        garage = Store.Load<Garage>().Result;
        // Three entries, not five: the stored list replaces the constructed 1 and 2 instead of
        // being added to them.
        Assert.Equal([1, 2, 3], garage.Slots);
        Assert.Equal(("Mack", 1), (garage.ByBay[7].Name, Assert.IsType<Truck>(garage.ByBay[7]).Load));
    }

    [Fact]
    public void Reading_replaces_what_the_text_holds_and_keeps_the_constructed_rest()
    {
        Preferences.SetString(Key, """{"Slots":[9],"Badges":[],"ByBay":null,"Gone":true}""");

        var garage = Store.Load<Garage>().Result;

        Assert.Equal([9], garage.Slots);
        Assert.Empty(garage.Badges);
        Assert.Empty(garage.ByBay);
        // Coins is 0 and not 100, so Init does not run for a record that is read from text. Day is
        // missing from the text and keeps its initializer's Monday.
        Assert.Equal((0, DayOfWeek.Monday), (garage.Coins, garage.Day));
    }

    [Fact]
    public void Reactive_values_are_stored_under_Value()
    {
        // The unknown HasValue is ignored, and the null leaves MuteMusic as a usable property with
        // its default, as the saved text shows.
        Preferences.SetString("LD-SoundSetting", """{"MusicValue":{"Value":0.25,"HasValue":true},"MuteMusic":null}""");

        Store.Load<SoundSetting>().Result.MuteSound.Value = true;
        Store.SaveAll().Wait();

        Assert.Equal(
            """
            {"MasterVolume":{"Value":true},"MuteMusic":{"Value":false},"MuteSound":{"Value":true},
            "MusicValue":{"Value":0.25},"SoundValue":{"Value":1.0}}
            """.ReplaceLineEndings(""),
            Preferences.GetString("LD-SoundSetting"));
    }

    /// <summary>
    /// The cases are text cut short, a null, blanks, a list instead of an object, a value of the
    /// wrong type, and $type names that the record refuses. Note is declared as object, so its
    /// declared type alone would not rule those classes out.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins":5,"Slo""")]
    [InlineData("null")]
    [InlineData("   ")]
    [InlineData("[1]")]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"Note":{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}}""")]
    [InlineData("""{"Note":{"$type":"Lumeric.Engine.Preferences.PreferenceStore, Lumeric.Engine","directory":"x"}}""")]
    [InlineData("""{"ByBay":{"1":{"$type":"Lumeric.Foundation.UserData.SoundSetting, Lumeric.Foundation"}}}""")]
    public void A_damaged_record_costs_only_itself_and_its_text_is_kept(string damaged)
    {
        Preferences.SetString(Key, damaged);
        // Loaded in the same call as the damaged record, to show that its neighbour is still read.
        Preferences.SetString("LD-SoundSetting", """{"MusicValue":{"Value":0.5}}""");

        var records = Store.Load(typeof(Garage), typeof(SoundSetting)).Result;

        Assert.Equal(
            [$"Failed to load data {Key}: its text is kept as {Key}.bad, and with no good copy to fall back on the record has "
                + "started afresh."],
            Game.Host.TakeErrors());
        Assert.Equal(100, Assert.IsType<Garage>(records[0]).Coins);
        Assert.Equal(0.5f, Assert.IsType<SoundSetting>(records[1]).MusicValue.Value);

        // After a restart the damaged text must still be under the .bad key, and the fresh record
        // must load with the 100 from Init.
        Game.Host.Restart();
        Assert.Equal(damaged, Preferences.GetString($"{Key}.bad"));
        Assert.Equal(100, Store.Load<Garage>().Result.Coins);
    }

    [Theory]
    [InlineData("""{"Coins":5,"Slo""", 7)]
    [InlineData("""{"Note":{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}}""", 7)]
    [InlineData("""{"Coins":5,"Slo""", null)]
    public void A_damaged_record_comes_back_from_the_last_good_copy_that_holds_it_readable(string damaged, int? lastGoodCoins)
    {
        // With two dollar signs a hole needs double braces, so 7 gives {"Coins":7}. For null the
        // earlier copy is damaged as well, and there is nothing to fall back on.
        Preferences.SetString(Key, lastGoodCoins is { } coins ? $$"""{"Coins":{{coins}}}""" : damaged);
        // Saving now puts the first text into a copy of its own before the damaged one takes its
        // place. After the restart that earlier save is the last good copy.
        Preferences.Save();
        Preferences.SetString(Key, damaged);
        Game.Host.Restart();

        var garage = Store.Load<Garage>().Result;

        var error = Assert.Single(Game.Host.TakeErrors());
        Assert.Equal(lastGoodCoins ?? 100, garage.Coins);
        Assert.EndsWith(lastGoodCoins is null ? "has started afresh." : "is taken from the last good copy.", error);
        // A second restart shows that the rescue was stored: the same coins load without another
        // error, and the .bad text is still there.
        Game.Host.Restart();
        Assert.Equal(damaged, Preferences.GetString($"{Key}.bad"));
        Assert.Equal(lastGoodCoins ?? 100, Store.Load<Garage>().Result.Coins);
        Assert.Empty(Game.Host.TakeErrors());
    }

    [Fact]
    public void A_class_that_is_no_record_gives_none_and_is_never_written()
    {
        // Truck does not implement ILocalData, so the result holds a null in its place, an error
        // is logged, and SaveAll has nothing to write for it.
        Assert.Equal([null], Store.Load(typeof(Truck)).Result);
        Store.SaveAll().Wait();

        Assert.Equal(["Failed to load data LD-Truck"], Game.Host.TakeErrors());
        Assert.False(Preferences.HasKey("LD-Truck"));
    }

    [Fact]
    public void Only_a_forced_save_writes_and_no_save_replaces_the_live_record()
    {
        var live = new Garage { Coins = 1 };
        // Without force the object only becomes the live record, and its text waits for a later
        // save.
        Store.Save(live).Wait();
        Assert.False(Preferences.HasKey(Key));

        Store.Save(new Garage { Coins = 2 }, force: true).Wait();
        // The forced save wrote the text of another object, but the live one stays in use.
        Assert.Same(live, Store.Load<Garage>().Result);

        // Quitting would save the live record with Coins 1 over the stored 2, so the quit is
        // skipped.
        Game.Host.Restart(quitFirst: false);
        Assert.Equal(2, Store.Load<Garage>().Result.Coins);
    }

    [Fact]
    public void A_worker_may_not_save_or_load_records()
    {
        // Resolves the service on the test's thread first, so that the errors caught below come
        // from SaveAll and Load themselves.
        _ = Store;

        // GetResult rethrows the original exception, where Result or Wait would wrap it in an
        // AggregateException and fail the type check.
        var thrown = OtherThread.Throws(
            () => Store.SaveAll().GetAwaiter().GetResult(), () => Store.Load<Garage>().GetAwaiter().GetResult());

        Assert.Equal(
            ["BaseHandleUserDataServices.SaveAll", "BaseHandleUserDataServices.Load"],
            thrown.Select(exception => Assert.IsType<WrongThreadException>(exception).Message.Split(' ')[0]));
    }

    private sealed class Garage : ILocalData
    {
        public int Coins { get; set; }
        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;
        public object? Note { get; set; }
        public DateTime Opened { get; set; } = new(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        public List<int> Slots { get; } = [1, 2];
        public HashSet<string> Badges { get; set; } = ["new"];
        public Dictionary<int, Vehicle> ByBay { get; set; } = [];

        /// <summary>
        /// Gives fresh records a value that no initializer sets: 100 means started afresh, 0 means
        /// read from text without Coins.
        /// </summary>
        public void Init() => Coins = 100;
    }

    /// <summary>
    /// Name has no setter, so reading must pass it to the constructor. Load in Truck works the same
    /// way.
    /// </summary>
    private class Vehicle(string name)
    {
        public string Name => name;
        public Garage? Home { get; set; }
    }

    private sealed class Truck(string name, float load) : Vehicle(name)
    {
        public float Load => load;
    }
}

/*
 * Checks what each analytics tracker receives when events and user properties go through the
 * analytics service. Most tests start a ServicesRig, track something and read back the JSON lines
 * recorded under one tracker's name, so the same input can be compared across services. The set-up
 * test adds SlowTracker, whose set-up ends when the test says so, and the last two tests drive
 * AnalyticsFile directly on a bare host.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;
using Lumeric.Services.Analytics.StandIn;
using Lumeric.Services.Analytics.Trackers;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumeric.Services.Tests.Analytics;

public sealed class TrackerTests
{
    /// <summary>
    /// One UIAppear event takes three forms. Firebase keeps the numbers, writes a null as the text
    /// "null" and Monday as "1"; adjust turns all values into text and leaves the null out;
    /// bytebrew uses the same text but keeps a real null.
    /// </summary>
    [Theory]
    [InlineData("firebase", """{"level_index":3,"speed":1.5,"note":"null","day":"1","is_won":"true"}""")]
    [InlineData("adjust", """{"level_index":"3","speed":"1.5","day":"Monday","is_won":"True"}""")]
    [InlineData("bytebrew", """{"level_index":"3","speed":"1.5","note":null,"day":"Monday","is_won":"True"}""")]
    public void An_event_reaches_each_file_in_that_services_form(string tracker, string data)
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();

        rig.Analytics.Track(new UIAppear());

        // Each capital starts a new word, so UIAppear becomes u_i_appear. The last line is taken
        // because starting the services records game_launched first.
        Assert.Equal($"u_i_appear {data}", Describe(rig.Received(tracker)[^1]));
    }

    [Fact]
    public void Attribution_gets_mapped_tokens_and_revenue_as_revenue_and_never_writes_the_app_token()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();

        rig.Analytics.Track(new LevelUp());
        rig.Analytics.Track(new AdsRevenueEvent { AdsRevenueSourceId = "admob_sdk", Revenue = 0.25 });

        // The rig maps LevelUp to level-token for adjust alone, so firebase still shows level_up.
        // The revenue event is missing here because adjust gets it as a line of kind "revenue".
        Assert.Equal(["game_launched", "level-token"], rig.Received("adjust").Select(line => (string?)line["name"]));
        Assert.Equal(0.25, (double?)Assert.Single(rig.Received("adjust", "revenue"))["data"]?["revenue"]);
        Assert.Equal(["game_launched", "level_up", "ads_revenue_event"],
            rig.Received("firebase").Select(line => (string?)line["name"]));
        Assert.DoesNotContain("secret", Assert.Single(rig.Received("adjust", "start")).ToString());
    }

    [Fact]
    public void User_properties_reach_each_service_in_its_own_form()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();

        rig.Analytics.UserProperties.UserId = "abc";
        rig.Analytics.UserProperties["total"] = 5L;
        rig.Analytics.Track(new LevelUp());

        Assert.Equal("abc", (string?)Assert.Single(rig.Received("firebase", "user"))["name"]);
        // The data is itself JSON text here, so the string abc carries its own quotes.
        Assert.Equal(["\"abc\"", "5"], rig.Received("firebase", "property").TakeLast(2).Select(line => (string?)line["data"]));
        Assert.Equal("user_id \"abc\"", Describe(rig.Received("bytebrew", "property")[^1]));
    }

    /// <summary>
    /// The cases sit on both sides of each limit: a name of 40 characters passes and 41 fails, a
    /// value of 100 passes and 101 fails. "firebasex" passes because the reserved prefix includes
    /// the underscore. "level\n" matters because $ in a .NET pattern also matches before a final
    /// newline.
    /// </summary>
    [Theory]
    [InlineData("firebasex", "key", 100, null)]
    [InlineData("a234567890123456789012345678901234567890", "key", 1, null)]
    [InlineData("a2345678901234567890123456789012345678901", "key", 1, "Name is too long")]
    [InlineData("1st", "key", 1, "Name does not start with letter")]
    [InlineData("level\n", "key", 1, "Name contains special characters")]
    [InlineData("firebase_level", "key", 1, "Name is reserved from google")]
    [InlineData("level", "ga_key", 1, "Parameter name error: [ga_key, x] Name is reserved from google")]
    [InlineData("level", "key", 101, "Parameter too long")]
    public void An_event_that_breaks_the_app_analytics_rules_is_dropped_there_only(
        string name, string key, int length, string? error)
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();

        rig.Analytics.Track(new CustomEvent { EventName = name, EventProperties = new() { [key] = new string('x', length) } });

        // A dropped event leaves the launch event as firebase's last line, while bytebrew gets the
        // event in all cases.
        Assert.Equal(error is null ? name : "game_launched", (string?)rig.Received("firebase")[^1]["name"]);
        Assert.Equal(name, (string?)rig.Received("bytebrew")[^1]["name"]);
        if (error is not null) Assert.EndsWith(error, Assert.Single(rig.Host.TakeErrors()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_wait_for_the_set_up_and_then_pass_the_filters_in_order(bool setUpSucceeds)
    {
        using var rig = new ServicesRig();
        var setUp = new TaskCompletionSource();
        // GameLaunched is ignored by type although its name is on the include list. Heartbeat and
        // the unnamed CustomEvent are not on that list. LevelUp passes only because it is renamed
        // to "up" before the list is checked.
        var tracker = new SlowTracker(rig.Get<SignalBus>(), setUp.Task, new()
        {
            IgnoreEvents = [typeof(GameLaunched)],
            IncludeEvents = ["game_launched", "session_started", "up"],
            CustomEventKeys = { ["LevelUp"] = "up" },
        });
        rig.Analytics.Start();
        rig.Analytics.Track(new SessionStarted());
        rig.Analytics.Track(new Heartbeat());
        rig.Analytics.Track(new CustomEvent());
        Assert.Empty(tracker.Names);

        if (setUpSucceeds) setUp.SetResult();
        else setUp.SetCanceled();
        rig.Analytics.Track(new LevelUp());

        // After a cancelled set-up neither the waiting events nor later ones are delivered.
        Assert.Equal(setUpSucceeds ? ["session_started", "up"] : [], tracker.Names);
    }

    [Fact]
    public void A_full_file_keeps_its_newest_whole_lines()
    {
        using var host = new HeadlessHost();
        var file = new AnalyticsFile(host, "small", maxBytes: 1000);

        for (var i = 0; i < 100; i++) file.Write("event", "tick", i);

        // Parsing fails on a line that was cut in half, so this also proves that the lines are
        // whole.
        var kept = File.ReadLines(file.FilePath).Select(line => (int)JObject.Parse(line)["data"]!).ToList();
        Assert.InRange(new FileInfo(file.FilePath).Length, 400, 1000);
        // The kept numbers must run without a gap up to 99: with 20 lines kept, they are 80 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning()
    {
        using var host = new HeadlessHost();
        var file = new AnalyticsFile(host, "blocked");
        // A directory at the file's own path makes each write fail.
        Directory.CreateDirectory(file.FilePath);

        file.Write("event", "first");
        file.Write("event", "second");

        Assert.Single(host.Lines, line => line.Severity == Severity.Warning);
    }

    private static string Describe(JObject line) => $"{line["name"]} {line["data"]?.ToString(Formatting.None)}";

    private sealed class UIAppear : IEvent
    {
        /// <summary>
        /// Fields and properties, upper and lower case, and a null are mixed so that one event
        /// covers the naming and value rules.
        /// </summary>
        public readonly int LevelIndex = 3;
        public readonly float speed = 1.5f;
        public readonly string? Note = null;
        public readonly DayOfWeek Day = DayOfWeek.Monday;

        public bool IsWon => true;
    }

    private sealed class SlowTracker(SignalBus bus, Task setUp, AnalyticsEventCustomizationConfig config)
        : BaseTracker(bus, config)
    {
        public List<string> Names { get; } = [];

        protected override Task TrackerSetup() => setUp;

        protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data) => Names.Add(name);

        protected override void OnChangedProps(IReadOnlyDictionary<string, object> changedProps) { }

        protected override void SetUserId(string userId) { }
    }
}

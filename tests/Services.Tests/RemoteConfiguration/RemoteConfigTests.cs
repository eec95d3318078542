/*
 * Checks how remote values are fetched, activated, parsed and handed to readers, and what readers
 * get when a step fails. Most tests write a JSON file through ServicesRig.ServeRemoteConfig and
 * then step the host, because the fetch happens on the first frame and reads what is there by
 * then. Outcomes that a file can't produce come from an IRemoteConfigSdk registered in place of
 * the rig's own, either CachedSdk or a Fake. The dummy provider is tested alone, on a bare host.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Services.Ads;
using Lumeric.Services.RemoteConfiguration;
using Newtonsoft.Json;

namespace Lumeric.Services.Tests.RemoteConfiguration;

public sealed class RemoteConfigTests
{
    private const string Key = "enable_parking_mode";

    [Fact]
    public void Values_in_the_file_change_the_ad_switches_once_they_are_fetched()
    {
        using var rig = new ServicesRig();
        var switches = rig.Get<AdServicesConfig>();
        rig.ServeRemoteConfig("""
            {
              "interstitial_ad_interval": "40", "aoa_start_session": 7, "interstitial_ad_start_level": "soon",
              "enable_banner_ad": "1", "enable_collapsible_banner": "TRUE", "interstitial_ad_active_placements": "win, lose,"
            }
            """);
        // The file is already in place, but no frame has run, so the switches still hold their
        // defaults.
        Assert.Equal((15, true), (switches.InterstitialAdInterval, switches.EnableBannerAd));

        rig.Host.Step();

        // Quoted and bare numbers are both read. "soon" is not a number, so the start level is 1,
        // its default.
        Assert.Equal((40, 7, 1), (switches.InterstitialAdInterval, switches.AOAStartSession, switches.InterstitialAdStartLevel));
        // "1" does not count as true, so the banner goes from on to off, while "TRUE" counts in
        // any case. The rewarded switch is not in the file and stays on.
        Assert.Equal((false, true, true), (switches.EnableBannerAd, switches.EnableCollapsibleBanner, switches.EnableRewardedAd));
        // The text is split at the commas with nothing trimmed or dropped, so "win, lose," gives
        // three parts, the last one empty.
        Assert.Equal(["win", " lose", ""], switches.InterstitialAdActivePlacements);
        // A key that the file lacks gives one empty entry rather than an empty list, which is what
        // splitting an empty text gives.
        Assert.Equal([""], switches.RewardedAdFreePlacements);
    }

    /// <summary>
    /// Having no file still counts as a good fetch and answers with the default 3. JSON that is cut
    /// off, holds a nested array or is just null counts as a bad one.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData("""{ "lives": "9" }""", 9)]
    [InlineData("""{ "lives": "9" """, null)]
    [InlineData("""{ "lives": ["9"] }""", null)]
    [InlineData("null", null)]
    public void A_waiting_reader_is_answered_once_after_a_good_fetch_and_never_after_a_bad_one(string? file, int? expected)
    {
        using var rig = new ServicesRig();
        if (file is not null) rig.ServeRemoteConfig(file);
        // A list, not a single variable, so that a second answer would be noticed.
        List<int?> answers = [];

        rig.Get<IRemoteConfig>().GetRemoteConfigIntValueAsync("lives", value => answers.Add(value), 3);
        rig.Host.Advance(1);

        Assert.Equal(expected is null ? [] : [expected], answers);
        // The direct read returns the default even when the waiting reader is never answered.
        Assert.Equal(expected ?? 3, rig.Get<IRemoteConfig>().GetRemoteConfigIntValue("lives", 3));
    }

    /// <summary>
    /// Each row holds a raw JSON value, the read to try, its result and part of the expected
    /// warning, or null for no warning. 99999999999 is too large for an int. Commas are refused
    /// both as decimal and as group separators, so "1,5" becomes neither 1.5 nor 15. Blanks and
    /// exponents are fine: " 1.5e1 " reads as 15. A bad bool reads as false even when the caller's
    /// default is true.
    /// </summary>
    public static TheoryData<string, Func<IRemoteConfig, object>, object, string?> WrongKinds => new()
    {
        { "\"x\"", config => config.GetRemoteConfigIntValue(Key, 6), 6, "\"x\", which is not an int, so it reads as 6." },
        { "99999999999", config => config.GetRemoteConfigIntValue(Key, 6), 6, "\"99999999999\", which is not an int" },
        { "\"fast\"", config => config.GetRemoteConfigFloatValue(Key, 2.5f), 2.5f, "which is not a float, so it reads as 2.5." },
        { "\"soon\"", config => config.GetRemoteConfigLongValue(Key, 3), 3L, "\"soon\", which is not a long" },
        { "\"yes\"", config => config.GetRemoteConfigBoolValue(Key, true), false, "not true or false, so it reads as false." },
        { "\"1,5\"", config => config.GetRemoteConfigFloatValue(Key, 2.5f), 2.5f, "\"1,5\", which is not a float, so it reads" },
        { "\"1,000.5\"", config => config.GetRemoteConfigFloatValue(Key, 2.5f), 2.5f, "\"1,000.5\", which is not a float" },
        { "\"1,5\"", config => config.GetRemoteConfigDoubleValue(Key, 0.5), 0.5, "\"1,5\", which is not a double" },
        { "\"1,000\"", config => config.GetRemoteConfigIntValue(Key, 6), 6, "\"1,000\", which is not an int" },
        { "\"1,000\"", config => config.GetRemoteConfigLongValue(Key, 3), 3L, "\"1,000\", which is not a long" },
        { "\" 1.5e1 \"", config => config.GetRemoteConfigFloatValue(Key, 2.5f), 15f, null },
        { "\"9\"", config => config.GetRemoteConfigIntValue(Key, 6), 9, null },
        { "\" TRUE \"", config => config.GetRemoteConfigBoolValue(Key, false), true, null },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void A_value_of_the_wrong_kind_is_named_in_one_warning_and_the_default_stands_in(
        string value, Func<IRemoteConfig, object> read, object expected, string? warning)
    {
        using var rig = new ServicesRig();
        rig.ServeRemoteConfig($$"""{ "{{Key}}": {{value}} }""");
        rig.Host.Step();
        var config = rig.Get<IRemoteConfig>();

        // The value is read twice, yet the check below allows a single warning, so repeated reads
        // must not repeat it.
        Assert.Equal([expected, expected], [read(config), read(config)]);
        var named = rig.Host.Lines.Where(line => line.Message.Contains(Key)).ToList();
        if (warning is null) Assert.Empty(named);
        else Assert.Contains(warning, Assert.Single(named, line => line.Severity == Severity.Warning).Message);
        // Covers lines of any severity that mention the key, not just the warning.
        Assert.All(named, line => Assert.StartsWith($"Remote value {Key} is ", line.Message));
    }

    [Theory]
    [InlineData(TaskStatus.RanToCompletion)] // with nothing new to activate
    [InlineData(TaskStatus.Faulted)]
    [InlineData(TaskStatus.Canceled)]
    public void Only_a_successful_activation_counts_as_fetched(TaskStatus activation)
    {
        using var rig = new ServicesRig(
            install: builder => builder.RegisterInstance<IRemoteConfigSdk>(new CachedSdk(activation)));
        var config = rig.Get<IRemoteConfig>();
        List<IRemoteConfig> announced = [];
        // Both IRemoteConfig and IInGameRemoteConfig announce themselves through this one signal,
        // so the list tells which of them did.
        rig.Get<SignalBus>().Subscribe<RemoteConfigFetchedSucceededSignal>(signal => announced.Add(signal.RemoteConfig));

        rig.Host.Step(5);

        var succeeds = activation == TaskStatus.RanToCompletion;
        Assert.Equal((succeeds, succeeds), (config.IsConfigFetchedSucceed, announced.Contains(config)));
        Assert.Equal(succeeds ? 0 : 1, rig.Host.TakeErrors().Count);
        // The float reader falls back to its default of 2 unless the activation succeeded. The
        // string reader below returns the cached "1.5" in all three cases.
        Assert.Equal(succeeds ? 1.5f : 2, config.GetRemoteConfigFloatValue("speed", 2));
        Assert.Equal("1.5", config.GetRemoteConfigStringValue("speed", "2"));
        // The in-game config is announced even when the activation fails.
        Assert.Contains(rig.Get<IInGameRemoteConfig>(), announced);
    }

    /// <summary>
    /// The first row would fetch successfully, so only the dependency check can stop it. The other
    /// two pass that check and stop at the state of the last fetch.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Unavailable, FetchStatus.Success, "Could not resolve all Firebase dependencies: Unavailable")]
    [InlineData(DependencyStatus.Available, FetchStatus.Pending, "Latest Fetch call still pending.")]
    [InlineData(DependencyStatus.Available, FetchStatus.Failure, "Fetch throttled until")]
    public void A_fetch_that_does_not_succeed_says_why_and_activates_nothing(
        DependencyStatus dependencies, FetchStatus fetch, string reason)
    {
        // Fake answers by method name, which is why the property is matched as get_LastFetch.
        // ActivateAsync would succeed, so reaching it by mistake would mark the config as fetched
        // and fail the test.
        var sdk = Fake.Of<IRemoteConfigSdk>((method, _) => method switch
        {
            nameof(IRemoteConfigSdk.CheckAndFixDependenciesAsync) => Task.FromResult(dependencies),
            nameof(IRemoteConfigSdk.FetchAsync) => Task.CompletedTask,
            nameof(IRemoteConfigSdk.ActivateAsync) => Task.FromResult(true),
            $"get_{nameof(IRemoteConfigSdk.LastFetch)}" => new FetchInfo(fetch, default, FetchFailure.Throttled),
            _ => null,
        });
        using var rig = new ServicesRig(install: builder => builder.RegisterInstance(sdk));

        rig.Host.Advance(1);

        Assert.False(rig.Get<IRemoteConfig>().IsConfigFetchedSucceed);
        Assert.Single(rig.Host.Lines, line => line.Message.Contains(reason));
        // Only the missing dependencies are logged as an error; a pending or failed fetch is
        // reported at another severity.
        Assert.Equal(dependencies == DependencyStatus.Available ? 0 : 1, rig.Host.TakeErrors().Count);
    }

    [Fact]
    public void The_dummy_provider_answers_with_the_default_but_not_during_the_call()
    {
        using var host = new HeadlessHost();
        IRemoteConfig config = new DummyRemoteConfig();
        string? answer = null;

        config.GetRemoteConfigStringValueAsync("greeting", value => answer = value, "hello");
        // The answer must wait for a step of the host, so callers can't rely on having it when the
        // call returns.
        Assert.Null(answer);
        host.Step();

        Assert.Equal("hello", answer);
    }

    [Fact]
    public void An_authored_entry_keeps_its_mapping_and_default()
    {
        using var rig = new ServicesRig();
        rig.ServeRemoteConfig("""{ "pace": "30", "interval_load_ads": "99" }""");
        rig.Host.Step();
        var setting = JsonConvert.DeserializeObject<RemoteConfigSetting>("""
            {
              "AdsRemoteConfigs": [
                { "key": "interval_load_ads", "mapping": { "AndroidId": "pace" }, "defaultValue": { "AndroidId": " 10 " } }
              ],
              "GameRemoteConfigs": [{ "key": "lives" }]
            }
            """)!;

        // One ads entry was authored, so the others are filled in around it without replacing it.
        Assert.Equal(23, setting.AdsRemoteConfigs.Count);
        Assert.Equal(10, RemoteConfigHelpers.GetIntDefaultValue(setting, "interval_load_ads"));
        // The mapping sends the read to "pace", which gives 30; the 99 stored under the entry's
        // own key is not used.
        Assert.Equal(30, RemoteConfigHelpers.GetIntRemoteValue(rig.Get<IRemoteConfig>(), setting, "interval_load_ads"));
        // An entry without a default reads as 0 and logs the error checked below.
        Assert.Equal(0, RemoteConfigHelpers.GetIntDefaultValue(setting, "lives"));
        Assert.Equal(["Can not parse int value from remote config key: lives"], rig.Host.TakeErrors());
    }

    /// <summary>
    /// Its values and a successful last fetch are there from the start, so the result of the
    /// activation is all that differs between the cases.
    /// </summary>
    private sealed class CachedSdk(TaskStatus activation) : IRemoteConfigSdk
    {
        public FetchInfo LastFetch => new(FetchStatus.Success, default);

        public IReadOnlyDictionary<string, string> Values => new Dictionary<string, string> { ["speed"] = "1.5" };

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public Task FetchAsync(TimeSpan cacheExpiration) => Task.CompletedTask;

        /// <summary>
        /// False means that nothing new was activated, which is still a success. Task.FromCanceled
        /// accepts only a token that is already cancelled.
        /// </summary>
        public Task<bool> ActivateAsync() => activation switch
        {
            TaskStatus.Faulted => Task.FromException<bool>(new IOException()),
            TaskStatus.Canceled => Task.FromCanceled<bool>(new CancellationToken(true)),
            _ => Task.FromResult(false),
        };
    }
}

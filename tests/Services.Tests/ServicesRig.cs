/*
 * Builds a headless host around the service installers and records what passes over its signal
 * bus. The constructor gives Install to the host's app definition, and Install registers Record to
 * run once the container is built. Record then subscribes the lists that Events, RequestsFor and
 * Story search. Trackers are observed differently: Received reads the files that they write below
 * the host's data directory. The host belongs to the rig and is disposed with it.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.Logging;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;
using Lumeric.Services.Analytics.Trackers;
using Lumeric.Services.RemoteConfiguration;
using Newtonsoft.Json.Linq;

namespace Lumeric.Services.Tests;

/// <summary>The three installers with the shipped settings and the local stand-ins, and a record of what they report.</summary>
internal sealed class ServicesRig : IDisposable
{
    /// <param name="installFirst">Bindings made before the installers, which they may defer to.</param>
    /// <param name="install">Bindings made after the installers, in place of theirs.</param>
    public ServicesRig(
        bool ads = true,
        Action<AdMobSettings>? adMob = null,
        Action<ContainerBuilder>? install = null,
        Action<ContainerBuilder>? installFirst = null)
    {
        var app = new AppDefinition
        {
            Assemblies = [typeof(IAdServices).Assembly],
            Install = builder =>
            {
                // Autofac resolves a service to its last registration, so the order of these three
                // calls decides which binding wins.
                installFirst?.Invoke(builder);
                Install(builder, adMob);
                install?.Invoke(builder);
            },
        };
        // With ads off, the local ads feature is left out of the launch settings, but the
        // installers still run.
        Host = new HeadlessHost(app, new() { Launch = new() { Enabled = ads ? [LocalAdsInstaller.Feature] : [] } });
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Holds the signals of all ad classes in the order they fired. Story leaves out those with
    /// "Load" in their class name.
    /// </summary>
    public List<BaseAdsSignal> Signals { get; } = [];

    public List<AdRequest> Requests { get; } = [];

    public List<AdsRevenueEvent> Revenue { get; } = [];

    public List<EventTrackedSignal> Tracked { get; } = [];

    public AdScripts Scripts => Get<AdScripts>();

    public IAnalyticServices Analytics => Get<IAnalyticServices>();

    public T Get<T>() where T : notnull => Host.Resolve<T>();

    public List<T> Events<T>() => [.. Tracked.Select(signal => signal.TrackedEvent).OfType<T>()];

    public IEnumerable<AdRequest> RequestsFor(AdFormat format) => Requests.Where(request => request.Format == format);

    /// <summary>The signals that carried a placement, by class name without the suffix.</summary>
    public string Story(string placement) => string.Join(' ', Signals
        .Where(signal => signal.Placement == placement && !signal.GetType().Name.Contains("Load"))
        .Select(signal => signal.GetType().Name.Replace("Signal", "")));

    public List<T> Visible<T>() where T : class => Host.Runtime.Scenes.FindAll<T>();

    public void Tap(string button) => new PointerDriver(Host).Tap(button);

    /// <summary>Call it before the first frame, which is when the fetch happens.</summary>
    public void ServeRemoteConfig(string json) =>
        File.WriteAllText(Path.Combine(Host.DataDirectory, LocalRemoteConfig.FileName), json);

    /// <summary>
    /// The kind picks one sort of line, such as "event", "revenue", "property", "user" or "start".
    /// Reading throws if the tracker has not written its file yet.
    /// </summary>
    public List<JObject> Received(string tracker, string kind = "event")
    {
        var path = Path.Combine(Host.DataDirectory, "analytics", $"{tracker}.jsonl");
        return [.. File.ReadLines(path).Select(JObject.Parse).Where(line => (string?)line["kind"] == kind)];
    }

    public void Dispose() => Host.Dispose();

    private void Install(ContainerBuilder builder, Action<AdMobSettings>? adMob)
    {
        var config = ThirdPartiesConfig.Load();
        // The change is made before the config is registered and the installers run, so they see
        // the edited settings.
        adMob?.Invoke(config.AdSettings.AdMob);
        builder.RegisterInstance(config);
        builder.RegisterInstance(RemoteConfigSetting.Load());
        builder.RegisterInstance(new WexloConfig([new AnalyticConfig { adjustAndroidAppToken = "secret-app-token" }]));
        builder.RegisterService<LogService>();
        builder.DeclareSignal<RemoteConfigFetchedSucceededSignal>();

        builder.Install<AdServiceInstaller>();
        builder.Install<AnalyticServicesInstaller>();
        builder.Install<RemoteConfigInstaller>();
        // The mapping applies to AdjustTracker alone; the other trackers keep the event's usual
        // name.
        builder.RegisterOnlyFor<AdjustTracker, AnalyticsEventCustomizationConfig>(
            _ => new() { CustomEventKeys = { ["LevelUp"] = "level-token" } });
        builder.RegisterBuildCallback(Record);
    }

    private void Record(ILifetimeScope scope)
    {
        var bus = scope.Resolve<SignalBus>();
        bus.Subscribe<EventTrackedSignal>(Tracked.Add);
        bus.Subscribe<AdRevenueSignal>(signal => Revenue.Add(signal.AdsRevenueEvent));
        // Both ad scripts feed the same list, so requests are kept in order across them.
        scope.Resolve<AdScripts>().ForBoth(script => script.Requested += Requests.Add);

        // BaseAdsSignal is only a placeholder to get hold of the method; its generic definition is
        // then closed over each signal class in turn.
        var listen = new Action<SignalBus>(Listen<BaseAdsSignal>).Method.GetGenericMethodDefinition();
        // Finds direct subclasses only. A signal derived from another signal would not be recorded
        // without widening this test.
        foreach (var signal in typeof(BaseAdsSignal).Assembly.GetTypes().Where(type => type.BaseType == typeof(BaseAdsSignal)))
            listen.MakeGenericMethod(signal).Invoke(this, [bus]);
    }

    private void Listen<T>(SignalBus bus) where T : BaseAdsSignal => bus.Subscribe<T>(signal => Signals.Add(signal));
}

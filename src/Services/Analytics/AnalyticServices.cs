/*
 * Collects tracked events in a queue and fires them one by one as signals, each with the user
 * properties that changed since the one before. Events tracked before Start are held; Start adds
 * the launch event, describes the device and the install in UserProperties, and then releases the
 * queue. From then on Track broadcasts at once, unless a broadcast is already under way. The queue
 * and its flags have no locks, so calls are expected from one thread.
 */
using System.ComponentModel;
using System.Globalization;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Collections;
using Lumeric.Services.Analytics.CommonEvents;
using Lumeric.Services.Analytics.Sessions;

namespace Lumeric.Services.Analytics;

/// <summary>Broadcasts each tracked event to the trackers, along with the user properties that have changed.</summary>
public sealed class AnalyticServices : IAnalyticServices
{
    private readonly DeviceInfo deviceInfo;
    private readonly SignalBus signalBus;
    private readonly Queue<IEvent> held = [];
    private bool isStarted;
    private bool isBroadcasting;

    public AnalyticServices(DeviceInfo deviceInfo, SignalBus signalBus)
    {
        this.deviceInfo = deviceInfo;
        this.signalBus = signalBus;
        UserProperties = new UserProperties(this);
    }

    public UserProperties UserProperties { get; }

    public void Start()
    {
        if (isStarted) return;

        // Only queued here, since isStarted is still false. The descriptions below are therefore
        // in place before anything is broadcast, and the first event in the queue carries them.
        Track(new GameLaunched { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
        deviceInfo.ScrapeDeviceData();
        DescribeDevice();
        DescribeInstall();
        UserProperties.PropertyChanged += OnPropertyChanged;
        isStarted = true;
        BroadcastHeldEvents();
    }

    public void Track(IEvent trackedEvent)
    {
        held.Enqueue(trackedEvent);
        if (isStarted) BroadcastHeldEvents();
    }

    private void BroadcastHeldEvents()
    {
        // An event that a listener tracks waits its turn, so that every tracker sees the same order.
        if (isBroadcasting) return;

        isBroadcasting = true;
        // The changed properties are taken anew for each event: with two events waiting, the first
        // carries all changes so far and the second only what listeners changed in the meantime,
        // or null. Each signal goes through Log.Guard because an exception that escaped the loop
        // would leave isBroadcasting set and block later events.
        while (held.TryDequeue(out var trackedEvent))
            Log.Guard(new EventTrackedSignal(trackedEvent, TakeChangedProps()), signalBus.Fire);
        isBroadcasting = false;
    }

    private Dictionary<string, object>? TakeChangedProps()
    {
        if (UserProperties.ChangedProps.Count == 0) return null;

        // The signal gets its own copy, as clearing the shared collection would otherwise empty
        // what the trackers received.
        var changes = UserProperties.ChangedProps.Copy();
        UserProperties.ChangedProps.Clear();
        return changes;
    }

    private void DescribeDevice()
    {
        UserProperties.DeviceLanguage = deviceInfo.Language;
        UserProperties.DeviceLocale = deviceInfo.SystemLanguage;
        UserProperties.DeviceCountry = deviceInfo.Country;
        UserProperties.DeviceModel = DeviceInfo.Model;
        UserProperties.DeviceMake = deviceInfo.Make;
        UserProperties.DeviceFamily = deviceInfo.Family;
        UserProperties.DeviceVendorId = deviceInfo.AndroidId;
        UserProperties.DeviceAdvertisingId = deviceInfo.Gaid;
        UserProperties.PlatformName = deviceInfo.Platform;
        UserProperties.PlatformVersion = deviceInfo.OSVersion;
    }

    private void DescribeInstall()
    {
        UserProperties.GameVersionName = deviceInfo.GameVersion;
        UserProperties.GameVersionCode = deviceInfo.GameBuildNumber;
        UserProperties.GameBundleId = deviceInfo.BundleId;
        UserProperties.GameIsTestflight = deviceInfo.IsTestflightBuild;
        UserProperties.GameInstallMode = DeviceInfo.InstallMode;
        UserProperties.InstallId = deviceInfo.InstallId;
        // Without a known install date, the three properties below stay unset.
        if (deviceInfo.InstallDate is not { } date) return;

        // The invariant culture keeps the Gregorian calendar, whatever the device's own culture
        // uses.
        UserProperties.InstallDate = date.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        // Subtracting dates converts no time zones, so the install date has to be in UTC. The age
        // counts whole days: 36 hours give 1.
        UserProperties.InstallTimestamp = (date - DateTime.UnixEpoch).TotalMilliseconds;
        UserProperties.InstallAge = (Clock.UtcNow - date).Days;
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        // Only a user id that isn't null is announced; clearing it sends no signal.
        if (change.PropertyName == nameof(UserProperties.UserId) && UserProperties.UserId is { } userId)
            signalBus.Fire(new SetUserIdSignal(userId));
    }
}

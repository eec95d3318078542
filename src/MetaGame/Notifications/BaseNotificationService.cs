/*
 * Turns table rows into reminders once the tables have loaded: it asks for the permission, lets
 * the subclass register, and then schedules the regular reminders. Each scheduling pass cancels
 * first, prepares all texts, and sends them only if no newer pass has begun. Custom reminders are
 * scheduled singly by id, outside those passes. Both kinds go through ScheduleNotification, which
 * checks the hours before it calls SendNotification; that method, RegisterNotification and
 * CancelNotification are empty here for a subclass to fill.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.Permissions;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Notifications;

/// <summary>Schedules the reminders of the two notification tables. A platform's subclass sends them.</summary>
public abstract class BaseNotificationService : INotificationService
{
    /// <summary>
    /// Compared exactly, case included. Any other title or body in a reminder is taken as the id of
    /// a text row.
    /// </summary>
    private const string RandomText = "Random";

    private readonly PlovexNotificationBlueprint reminders;
    private readonly PlovexNotificationDataBlueprint texts;
    private readonly NotificationMappingHelper mapping;
    private readonly ILogService log;
    private readonly IAnalyticServices analyticServices;
    private readonly IPermissionService permissionService;
    /// <summary>
    /// The number of the newest pass. A pass compares its own number with it after its awaits, to
    /// learn whether it has been overtaken.
    /// </summary>
    private int latestPass;

    protected BaseNotificationService(
        SignalBus signalBus,
        PlovexNotificationBlueprint reminders,
        PlovexNotificationDataBlueprint texts,
        NotificationMappingHelper mapping,
        ILogService log,
        IAnalyticServices analyticServices,
        IPermissionService permissionService)
    {
        this.reminders = reminders;
        this.texts = texts;
        this.mapping = mapping;
        this.log = log;
        this.analyticServices = analyticServices;
        this.permissionService = permissionService;
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(() => OnLoadBlueprintComplete().Forget());
    }

    public string ChannelId { get; set; } = "default_channel_id";
    public string ChannelName { get; set; } = Product.Name;
    public string ChannelDescription { get; set; } = Product.Name;
    public string SmallIcon { get; set; } = "icon_0";
    public string LargeIcon { get; set; } = "icon_1";

    public bool IsInitialized { get; private set; }

    /// <summary>Asks for the permission. Reminders are scheduled whatever the answer.</summary>
    public virtual Task CheckPermission() => permissionService.RequestPermission(PermissionRequest.Notification);

    public virtual void SetUpNotification()
    {
        // A call that comes before initialisation is dropped, which costs nothing, since
        // OnLoadBlueprintComplete makes the same call when it is ready. The increment comes first,
        // so the new pass holds the latest number.
        if (IsInitialized) ScheduleRegularReminders(++latestPass).Forget();
    }

    public virtual void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null)
    {
        // The same id has to exist in both tables, or nothing is scheduled. The text comes from
        // the row with that id; the reminder's own Title and Body aren't consulted.
        if (reminders.TryGetValue(notificationId, out var reminder) && texts.TryGetValue(notificationId, out var text))
        {
            // A given delay replaces only the table's delay. The reminder's hours still apply, so
            // it can be dropped all the same.
            ScheduleCustomReminder(reminder, text, delayTime ?? DelayOf(reminder)).Forget();
        }
    }

    public virtual void CancelNotification() { }

    public virtual void SendNotification(string title, string body, DateTime fireTime, TimeSpan delayTime) { }

    protected virtual void RegisterNotification() { }

    protected virtual Task CheckOpenedByNotification() => Task.CompletedTask;

    /// <summary>For a subclass to call when it finds that a reminder launched the game.</summary>
    protected void TrackEventClick(NotificationContent content)
    {
        analyticServices.Track(new CustomEvent
        {
            EventName = "LocalNotificationOpened",
            EventProperties = new() { [content.Title] = content.Body },
        });
        log.Log($"korvanelog: Notification Opened: {content.Title} - {content.Body}");
    }

    private async Task OnLoadBlueprintComplete()
    {
        await CheckPermission();
        RegisterNotification();
        // Not awaited, so that a slow check doesn't hold up the scheduling.
        CheckOpenedByNotification().Forget();
        // Must be set before the next call, which otherwise returns without scheduling.
        IsInitialized = true;
        SetUpNotification();
    }

    private async Task ScheduleRegularReminders(int pass)
    {
        try
        {
            CancelNotification();
            // On a reminder this flag selects it for the regular passes. On a text row, the flag
            // of the same name allows it to be drawn at random.
            var regular = reminders.Values.Where(reminder => reminder.RandomAble).ToList();
            var contents = await Task.WhenAll(regular.Select(PrepareRemind));
            // Two quick calls start passes 1 and 2. Pass 1 finds 2 here and stops; without this
            // check both would send, and each reminder could be scheduled twice.
            if (pass != latestPass) return;

            // The pairing relies on WhenAll returning its results in the order of the tasks,
            // whichever finishes first.
            foreach (var (reminder, content) in regular.Zip(contents)) ScheduleNotification(reminder, DelayOf(reminder), content);
        }
        catch (Exception)
        {
            // Reminders are a courtesy: a bad row ends this pass and must not disturb start-up.
        }
    }

    private async Task ScheduleCustomReminder(
        PlovexNotificationRecord reminder, PlovexNotificationDataRecord text, TimeSpan delay) =>
        ScheduleNotification(reminder, delay, await Format(text.Title, text.Body));

    private async Task<NotificationContent> Format(string title, string body) =>
        new(await mapping.GetFormatString(title), await mapping.GetFormatString(body));

    private async Task<NotificationContent> PrepareRemind(PlovexNotificationRecord reminder)
    {
        var candidates = texts.Values.Where(text => text.RandomAble).ToList();
        // One draw serves both title and body, so that a reminder with "Random" in both gets a
        // matching pair from one row.
        var drawn = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : null;
        if (drawn is null) log.Warning($"There is no item can random in {texts.GetType().Name}, ignore random");

        var title = reminder.Title == RandomText ? drawn?.Title : texts[reminder.Title].Title;
        var body = reminder.Body == RandomText ? drawn?.Body : texts[reminder.Body].Body;
        return await Format(title ?? "", body ?? "");
    }

    /// <summary>A reminder outside its hours, both bounds excluded, is dropped rather than moved.</summary>
    private void ScheduleNotification(PlovexNotificationRecord reminder, TimeSpan delay, NotificationContent content)
    {
        var fireTime = Clock.Now + delay;
        log.Log($"korvanelog: Notification Schedule: {content.Title} - {content.Body} - {fireTime}");
        // Only whole hours are compared. With bounds 8 and 22, times from 9:00 to 21:59 pass,
        // while 8:30 is dropped because its hour is 8. The first bound must be the lower one: 22
        // and 6 let no hour through.
        if (reminder.HourRangeShow[0] < fireTime.Hour && fireTime.Hour < reminder.HourRangeShow[1])
        {
            SendNotification(content.Title, content.Body, fireTime, delay);
        }
    }

    /// <summary>
    /// Needs three entries in the row. Hours may exceed a day: 48, 0, 0 is a delay of two days.
    /// </summary>
    private static TimeSpan DelayOf(PlovexNotificationRecord reminder) =>
        new(reminder.TimeToShow[0], reminder.TimeToShow[1], reminder.TimeToShow[2]);
}

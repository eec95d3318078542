/*
 * Tests how reminders are chosen, filled with text and scheduled, using a service that records
 * what it would send. Start fills the two tables and the replacement values, creates the service
 * and then fires the signal that the tables are loaded, which sets off the scheduling pass. Most
 * rigs skip loading so that only the rows added by a test take part; the last test loads the
 * shipped content and checks the service the game really uses.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Notifications;
using Lumeric.MetaGame.Permissions;
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Tests.Notifications;

public sealed class ReminderTests
{
    [Theory]
    [InlineData(7.5, true)]
    [InlineData(19.9, true)]
    [InlineData(6.5, false)]
    [InlineData(20, false)]
    public void A_reminder_is_sent_only_strictly_inside_its_hours(double hourNow, bool isSent)
    {
        using var game = new MetaGameRig(loads: false);
        // Aiming at the next day keeps the step positive whatever the time is now.
        game.Host.Clock.Advance(Clock.Now.Date.AddDays(1).AddHours(hourNow) - Clock.Now);

        var service = Start(game, Reminder("regular", title: "Random"));

        Assert.Equal(isSent ? [$"Lumeric misses you / Lumeric: 5 coins wait / {Clock.Now.AddHours(2)}"] : [], service.Sent);
    }

    [Fact]
    public void One_bad_row_cancels_the_whole_pass_silently()
    {
        using var game = new MetaGameRig(loads: false);

        // The good row comes first and still is not sent: the second names a text that has no row,
        // and that drops both.
        var service = Start(game, Reminder("good", title: "text", allDay: true), Reminder("bad", title: "missing", allDay: true));

        Assert.True(service.IsInitialized);
        Assert.Empty(service.Sent);
    }

    [Fact]
    public void A_custom_reminder_needs_a_row_in_both_tables_and_may_have_its_own_delay()
    {
        using var game = new MetaGameRig(loads: false);
        var service = Start(game, Reminder("text", title: "text", allDay: true), Reminder("textless", title: "text"));
        // Empties the record of the regular pass, so that only the custom reminders below are
        // counted.
        service.CancelNotification();

        // The delay ends at noon tomorrow, well inside 8 to 22, so the hours cannot be why nothing
        // is sent. What is missing is a text row with this id.
        service.SetupCustomNotification("textless", Clock.Now.Date.AddHours(36) - Clock.Now);
        service.SetupCustomNotification("unknown");
        service.SetupCustomNotification("text", TimeSpan.FromMinutes(5));

        Assert.EndsWith($"{Clock.Now.AddMinutes(5)}", Assert.Single(service.Sent));
    }

    [Fact]
    public void A_random_text_with_nothing_to_draw_stays_empty_and_is_warned_of()
    {
        using var game = new MetaGameRig(loads: false);

        var service = Start(game, isDrawable: false, Reminder("regular", title: "Random", allDay: true));

        // Only the title is drawn at random and stays empty; the body names its text row directly
        // and is filled as usual.
        Assert.Equal([$" / Lumeric: 5 coins wait / {Clock.Now.AddHours(2)}"], service.Sent);
        Assert.Contains(
            new LogEntry(Severity.Warning, "There is no item can random in PlovexNotificationDataBlueprint, ignore random"),
            game.Host.Lines);
    }

    [Fact]
    public void The_game_only_logs_the_daily_reminder_that_it_asks_for()
    {
        using var game = new MetaGameRig();

        game.Get<PlovexDailyRewardService>().ShowDailyRewardPopup(null, force: true);

        Assert.IsType<DummyNotificationService>(game.Get<INotificationService>());
        Assert.Single(game.Host.Lines, line => line.Message.StartsWith("Notify: "));
        Assert.Contains(new LogEntry(Severity.Info, "Notify: Id - daily_reward, delay - "), game.Host.Lines);
    }

    /// <summary>
    /// All day means -1 to 24, because the bounds are exclusive and hours 0 to 23 must pass.
    /// TimeToShow gives the delay of two hours.
    /// </summary>
    private static PlovexNotificationRecord Reminder(string id, string title, bool allDay = false) => new()
    {
        Id = id,
        Title = title,
        Body = "text",
        RandomAble = true,
        HourRangeShow = allDay ? [-1, 24] : [8, 22],
        TimeToShow = [2, 0, 0],
    };

    private static RecordingService Start(MetaGameRig game, params PlovexNotificationRecord[] reminders) =>
        Start(game, isDrawable: true, reminders);

    private static RecordingService Start(MetaGameRig game, bool isDrawable, params PlovexNotificationRecord[] reminders)
    {
        // Rows and replacements have to be there before the signal is fired, as the pass reads
        // them then.
        foreach (var reminder in reminders) game.Get<PlovexNotificationBlueprint>().Add(reminder.Id, reminder);
        game.Get<PlovexNotificationDataBlueprint>().Add(
            "text", new() { Id = "text", Title = "{game} misses you", Body = "{other}: {gift} wait", RandomAble = isDrawable });
        game.Get<NotificationMappingHelper>().ReplacementCustoms["gift"] = "5 coins";

        // Builds the recorder with its dependencies from the container, although it is not
        // registered there.
        var service = Container.Current.Instantiate<RecordingService>();
        game.Bus.Fire<LoadBlueprintDataSucceedSignal>();
        return service;
    }

    private sealed class RecordingService(
        SignalBus bus,
        PlovexNotificationBlueprint reminders,
        PlovexNotificationDataBlueprint texts,
        NotificationMappingHelper mapping,
        ILogService log,
        IAnalyticServices analytics,
        IPermissionService permissions) : BaseNotificationService(bus, reminders, texts, mapping, log, analytics, permissions)
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// Cancelling clears the list, so Sent holds only what was scheduled since.
        /// </summary>
        public override void CancelNotification() => Sent.Clear();

        public override void SendNotification(string title, string body, DateTime fireTime, TimeSpan delayTime) =>
            Sent.Add($"{title} / {body} / {fireTime}");
    }
}

/*
 * Checks what the analytics service tracks and when: events held until the start, changed user
 * properties, location moves, install data and sessions. The rig records tracked signals in order,
 * and the tests compare that record after starting analytics, changing a property or moving the
 * clock. Analytics has to be started again after the host restarts, while install data carries
 * over.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;
using Lumeric.Services.Analytics.Sessions;

namespace Lumeric.Services.Tests.Analytics;

public sealed class AnalyticServicesTests
{
    [Fact]
    public void Events_are_held_in_order_until_the_one_start()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Track(new LevelUp());
        rig.Analytics.Track(new PopupShown());
        Assert.Empty(rig.Tracked);

        rig.Analytics.Start();
        // The second start must change nothing; otherwise held events could go out twice or
        // game_launched be repeated.
        rig.Analytics.Start();

        Assert.Equal(["level_up", "popup_shown", "game_launched"],
            rig.Tracked.Select(signal => signal.TrackedEvent.ToSnakeCase()));
    }

    [Fact]
    public void A_changed_property_travels_with_the_next_event_only()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        rig.Tracked.Clear();

        foreach (var level in new object?[] { 7, 7, null, "7" })
        {
            rig.Analytics.UserProperties["LastLevel"] = level;
            rig.Analytics.Track(new LevelUp());
        }

        // The repeated 7 is no change, so nothing travels with it. Setting null also reads as null
        // here, so the two look alike. LastLevel and last_level name the same property.
        Assert.Equal([7, null, null, "7"], rig.Tracked.Select(signal => signal.ChangedProps?["last_level"]));
        // The value is now the text "7", so reading it as an int logs an error and yields 0 rather
        // than converting it.
        Assert.Equal(0, rig.Analytics.UserProperties.Get<int>("last_level"));
        Assert.StartsWith("attempted to get last_level by wrong type", Assert.Single(rig.Host.TakeErrors()));
    }

    [Fact]
    public void Each_move_to_another_location_is_tracked()
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();

        foreach (var location in new[] { "home", "home", "shop" }) rig.Analytics.UserProperties.Location = location;

        Assert.Equal([(null, "home"), ("home", "shop")],
            rig.Events<LocationChange>().Select(move => (move.LocationPrev, move.LocationNext)));
        Assert.Equal("home", rig.Analytics.UserProperties.LocationPrev);
    }

    [Fact]
    public void A_listener_that_throws_costs_neither_the_caller_nor_later_events()
    {
        using var rig = new ServicesRig();
        // The cast throws for game_launched, which is not a LevelUp, and succeeds for the level-up
        // that follows, hence one error.
        rig.Get<SignalBus>().Subscribe<EventTrackedSignal>(signal => _ = (LevelUp)signal.TrackedEvent);

        rig.Analytics.Start();
        rig.Analytics.Track(new LevelUp());

        Assert.Single(rig.Host.TakeErrors());
        Assert.Single(rig.Events<LevelUp>());
    }

    [Theory]
    [InlineData(null, "20250604", 3)]
    [InlineData("last spring", null, 0)]
    public void The_install_outlasts_a_restart_even_with_a_damaged_date(string? damage, string? date, int age)
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        rig.Host.Step();
        // The damage comes after the first start has stored its data. A broken date is given up as
        // null with age 0, but the install id and the first-launch flag do not depend on it.
        if (damage is not null) rig.Host.Runtime.Preferences.SetString(DeviceInfo.InstallDateKey, damage);

        // 3.5 days away count as an age of 3, since it is given in whole days.
        rig.Host.Restart(whileStopped: () => rig.Host.Clock.Advance(TimeSpan.FromDays(3.5)));
        rig.Analytics.Start();

        var launches = rig.Events<GameLaunched>();
        Assert.Equal([true, false, false], launches.Select(launch => launch.FirstLaunch));
        Assert.All(launches, launch => Assert.Equal(rig.Analytics.UserProperties.InstallId, launch.InstallId));
        Assert.Equal((date, age), (rig.Analytics.UserProperties.InstallDate, rig.Analytics.UserProperties.InstallAge));
    }

    /// <summary>
    /// Exactly ten minutes away keeps the session, and one millisecond more ends it. A clock that
    /// went backwards, as with -1, also starts a new one.
    /// </summary>
    [Theory]
    [InlineData(600_000, false)]
    [InlineData(600_001, true)]
    [InlineData(-1, true)]
    public void A_long_absence_starts_a_new_session_with_its_own_heartbeat(int millisecondsAway, bool isNewSession)
    {
        using var rig = new ServicesRig();
        rig.Analytics.Start();
        Time.Scale = 0;
        rig.Host.Advance(20);
        var session = rig.Get<SessionController>().SessionId;
        rig.Tracked.Clear();

        rig.Host.Runtime.SetPaused(true);
        rig.Host.Clock.Advance(TimeSpan.FromMilliseconds(millisecondsAway));
        rig.Host.Runtime.SetPaused(false);

        Assert.Equal(["focus_out", isNewSession ? "session_started" : "focus_in"],
            rig.Tracked.Select(signal => signal.TrackedEvent.ToSnakeCase()));
        Assert.Equal(isNewSession, session != rig.Get<SessionController>().SessionId);
        rig.Host.Advance(45);
        // The 20 seconds before the absence still count for the old session, so 65 seconds hold
        // two beats, both after the clear; a new session starts from zero, and its 45 seconds hold
        // one.
        Assert.Equal(isNewSession ? 1 : 2, rig.Events<Heartbeat>().Count);
    }
}

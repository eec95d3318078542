/*
 * Checks the internet service in three areas: noticing reachability, reading the time from a web
 * server, and comparing dates. Replies come from a loopback server whose address is put into the
 * settings, so no outside server is needed. Logged errors are taken from the host and compared
 * exactly.
 */
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Features;
using Lumeric.Tests.Shared;

namespace Lumeric.MetaGame.Tests.Connectivity;

public sealed class InternetServiceTests : MetaGameTest
{
    private IInternetService Internet => Game.Get<IInternetService>();

    [Fact]
    public void Reachability_is_noticed_within_a_poll_even_while_time_stands_still()
    {
        // With the scale at zero, the poll has to run on unscaled time to notice either change.
        Game.Host.Runtime.Loop.TimeScale = 0;
        foreach (var isReachable in new[] { false, true })
        {
            Game.Host.IsNetworkReachable = isReachable;
            Game.Host.RunUntil(() => Internet.IsInternetAvailable == isReachable, timeout: 2.1);
        }
    }

    /// <summary>
    /// A readable reply without utc_datetime gives the zero date silently; one that cannot be
    /// parsed, or is empty, also logs an error.
    /// </summary>
    [Theory]
    [InlineData("""{"utc_datetime":"2025-03-01T10:00:00+00:00"}""", "2025-03-01T10:00:00", 0)]
    [InlineData("""{"datetime":"2025-03-01T10:00:00"}""", "0001-01-01T00:00:00", 0)]
    [InlineData("<html>", "0001-01-01T00:00:00", 1)]
    [InlineData("", "0001-01-01T00:00:00", 1)]
    public void Web_time_falls_back_to_the_zero_date(string reply, string expected, int errors)
    {
        using var server = new LoopbackServer();
        server.Serve("/api/ip", reply);
        // The service adds "/ip" to this address itself, which is why the reply is served one
        // level deeper.
        Game.Get<GameFeaturesSetting>().webTimeAddress = $"{server.Address}/api";

        // The reply comes over a real socket, so the host has to wait in real time.
        Assert.Equal(expected, Game.Host.Run(Internet.GetCurrentUTCTimeAsync(), realTime: true).ToString("s"));
        Assert.Equal(Enumerable.Repeat("No internet!", errors), Game.Host.TakeErrors());
    }

    /// <summary>
    /// 47 hours hold one whole day, and five days backwards count as 0, not -5.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, false, 0)] // past midnight, yet not a day
    [InlineData(24 * 60, true, 1)]
    [InlineData(47 * 60, true, 1)]
    [InlineData(-5 * 24 * 60, false, 0)]
    public void A_day_is_a_full_24_hours_and_never_negative(int minutesLater, bool isDifferentDay, int wholeDays)
    {
        var internet = Game.Get<InternetService>();
        var lateEvening = new DateTime(2025, 3, 1, 23, 0, 0);
        var later = lateEvening.AddMinutes(minutesLater);

        Assert.Equal(
            (isDifferentDay, wholeDays),
            (internet.IsDifferentDay(lateEvening, later), internet.ToTalDiffDay(lateEvening, later)));
    }

    [Fact]
    public void The_shipped_settings_ask_no_server()
    {
        var request = Internet.GetCurrentTimeAsync();

        // Already completed before any frame has run, so nothing was waited for.
        Assert.True(request.IsCompleted);
        Assert.Equal(DateTime.MinValue, request.Result);
        Assert.Equal(["No internet!"], Game.Host.TakeErrors());
    }
}

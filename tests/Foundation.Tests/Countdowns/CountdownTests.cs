/*
 * Checks that countdowns end on time and that durations are written as expected. The countdown
 * tests run a timer on the host's simulated clock and look at its reports or its completion. The
 * text tests pass fixed durations to the formatting helpers, directly or through labels, and
 * compare whole strings.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Countdowns;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Tests.ScreenFlow;

namespace Lumeric.Foundation.Tests.Countdowns;

public sealed class CountdownTests
{
    /// <summary>
    /// Reports come hourly, then each minute, then each second. Two hours give 61 reports from 120
    /// down to 60 minutes, then 3541 from 3540 seconds down to 0. Two days put 25 hourly reports in
    /// front, from 48 to 24, and start the minutes at 1380, which makes 1321.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(2 * 3600, 61 + 3541)]
    [InlineData(2 * 86400, 25 + 1321 + 3541)]
    public void A_countdown_ends_on_time_whatever_periods_it_goes_through(long seconds, int ticks)
    {
        using var host = new HeadlessHost();
        Time.Scale = 60;
        List<long> reports = [];
        var endedAt = 0.0;

        new AutoCooldownTimer(new SignalBus()).CountDown(seconds, reports.Add, () => endedAt = Time.Scaled);
        host.RunUntil(() => endedAt > 0, timeout: seconds);

        Assert.InRange(endedAt, seconds, seconds + 3);
        Assert.Equal((seconds, 0, ticks), (reports[0], reports[^1], reports.Count));
    }

    /// <summary>
    /// Five minutes pass during the pause, more than the 100 seconds counted down. The pooled timer
    /// must then finish within the 3 seconds after it, while the other has used up just those 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_pooled_timer_counts_the_time_away(bool isPooled, int expectedCompletions)
    {
        using var stage = new ScreenStage();
        var timer = isPooled
            ? new PooledFactory<AutoCooldownTimer>(Container.Current).Create()
            : stage.Host.Resolve<Func<AutoCooldownTimer>>()();
        var completions = 0;
        timer.CountDown(100, null, () => completions++);

        stage.Host.Runtime.SetPaused(true);
        stage.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        stage.Host.Runtime.SetPaused(false);
        stage.Host.Advance(3);

        Assert.Equal(expectedCompletions, completions);
    }

    /// <summary>
    /// 104,400 seconds are one day and five hours. The clock form has no field for days and shows
    /// the five hours alone.
    /// </summary>
    [Theory]
    [InlineData(0, "0 minutes ago", "00", "00m 00s", "0 second")]
    [InlineData(30, "0 minute ago", "30", "00m 30s", "30 seconds")]
    [InlineData(90, "1 minute ago", "01:30", "01m 30s", "1 minute")]
    [InlineData(7261, "2 hours ago", "02:01:01", "02h 01m", "2 hours")]
    [InlineData(104_400, "1 day ago", "05:00:00", "01d 05h", "1 day")]
    public void Durations_read_as_expected(long seconds, string elapsed, string clock, string twoFields, string largest)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(
            (elapsed, clock, twoFields, largest),
            (FormatNumberHelper.ConvertToTimeElapsed(seconds), seconds.ToTimeString(),
                span.ToTimeString(space: true), span.ToShortTimeString()));
    }

    /// <summary>
    /// An end in the past reads as zero in each form, and the "in " prefix is then left out. For 25
    /// hours the plain clock drops the day, while the HH form counts on to 25.
    /// </summary>
    [Theory]
    [InlineData(25, "01:00:00", "25h:00m:00s", "in 01d:01h:00m:00s")]
    [InlineData(-1, "00:00:00", "00h:00m:00s", "00d:00h:00m:00s")]
    public void Remaining_time_reads_as_expected(long hours, string clock, string withHours, string withDays)
    {
        using var stage = new ScreenStage();
        var (end, labels) = (hours * TimeSpan.MillisecondsPerHour, new[] { new Label(), new Label(), new Label() });

        labels[0].SetTimeRemain(0, end);
        labels[1].SetTimeRemainWithHHMMSS(0, end);
        labels[2].SetTimeRemainWithDDHHMMSS(0, end, "in ");

        Assert.Equal([clock, withHours, withDays], labels.Select(label => label.Text));
    }
}

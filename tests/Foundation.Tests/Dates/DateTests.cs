/*
 * Checks date helpers that take their week start from the current culture and their time from the
 * host's clock, so each test sets that ambient state before it calls them.
 */
using System.Globalization;
using Lumeric.Foundation.Dates;

namespace Lumeric.Foundation.Tests.Dates;

public sealed class DateTests
{
    [Theory]
    [InlineData(DayOfWeek.Monday, 2021, 1, 5)] // starts in the last week of 2020
    [InlineData(DayOfWeek.Sunday, 2021, 1, 6)]
    [InlineData(DayOfWeek.Monday, 2021, 2, 4)]
    [InlineData(DayOfWeek.Monday, 2024, 12, 6)]
    public void A_month_counts_every_calendar_week_that_it_touches(DayOfWeek weekStart, int year, int month, int weeks)
    {
        // January 2021 begins on a Friday: Monday weeks cut it into 1–3, 4–10, 11–17, 18–24 and
        // 25–31, which makes 5, while Sunday weeks leave the 31st alone in a sixth.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            DateTimeFormat = { FirstDayOfWeek = weekStart, CalendarWeekRule = CalendarWeekRule.FirstFourDayWeek },
        };

        Assert.Equal(weeks, DateTimeExtensions.GetTotalWeeksOfMonth(year, month));
    }

    [Fact]
    public void Timestamps_follow_the_hosts_clock()
    {
        using var host = new HeadlessHost();
        // One day and half a second after the Unix epoch, so the date reads 2 January, day first.
        host.Clock.UtcNow = DateTimeOffset.FromUnixTimeMilliseconds(86_400_500);

        Assert.Equal(86_400.5, TimeUtils.LocalSeconds);
        Assert.Equal("02/01/1970", DateTimeExtensions.GetCurrentTimestampInSecond().ToDateTime().ToFormatDateTime());
    }
}

using System.Globalization;

namespace Lumeric.Foundation.Dates;

/// <summary>Unix timestamps and week counts.</summary>
public static class DateTimeExtensions
{
    private const int DaysInWeek = 7;

    public static DateTimeOffset GetTimestamp(this DateTime dateTime) => new(dateTime);

    public static long GetTimestampInSecond(this DateTime dateTime) => dateTime.GetTimestamp().ToUnixTimeSeconds();

    /// <summary>The universal time of a timestamp in seconds.</summary>
    public static DateTime ToDateTime(this long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    public static long GetCurrentTimestampInSecond() => Clock.UtcNow.GetTimestampInSecond();

    public static long GetCurrentTimestampInMilliSecond() => Clock.UtcNow.GetTimestamp().ToUnixTimeMilliseconds();

    public static string ToFormatDateTime(this DateTime dateTime) => $"{dateTime:dd/MM/yyyy}";

    /// <summary>The week of the year by the current culture's rules.</summary>
    public static int GetWeekIndexOfYear(this DateTime dateTime)
    {
        var culture = CultureInfo.CurrentCulture;
        var format = culture.DateTimeFormat;
        return culture.Calendar.GetWeekOfYear(dateTime, format.CalendarWeekRule, format.FirstDayOfWeek);
    }

    /// <summary>Whole weeks since the first day of year 1.</summary>
    public static int GetWeekIndexFromStart(this DateTime dateTime) => (dateTime - DateTime.MinValue).Days / DaysInWeek;

    /// <summary>How many calendar weeks the month touches, with weeks starting as in the current culture.</summary>
    public static int GetTotalWeeksOfMonth(int year, int month)
    {
        var weekStart = CultureInfo.CurrentCulture.DateTimeFormat.FirstDayOfWeek;
        var daysBefore = (new DateTime(year, month, 1).DayOfWeek - weekStart + DaysInWeek) % DaysInWeek;
        return (daysBefore + DateTime.DaysInMonth(year, month) + DaysInWeek - 1) / DaysInWeek;
    }
}

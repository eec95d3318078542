using Lumeric.Engine.UI;

namespace Lumeric.Foundation.Countdowns;

/// <summary>Durations as texts.</summary>
public static class FormatNumberHelper
{
    /// <summary>"3 hours ago": the largest of minutes, hours and days.</summary>
    public static string ConvertToTimeElapsed(long totalSecond)
    {
        var time = TimeSpan.FromSeconds(totalSecond);
        var (count, total, unit) = time.TotalHours switch
        {
            < 1 => (time.Minutes, time.TotalMinutes, "minute"),
            < 24 => (time.Hours, time.TotalHours, "hour"),
            _ => (time.Days, time.TotalDays, "day"),
        };
        return $"{Math.Abs(count)} {unit}{(total is > 0 and < 2 ? "" : "s")} ago";
    }

    /// <param name="endTime">In universal time.</param>
    public static string ConvertToTimeElapsed(DateTime endTime) =>
        ConvertToTimeElapsed((long)(Clock.UtcNow - endTime).TotalSeconds);

    /// <summary>"01:02:03", without whole days. The times of this and the next two are in milliseconds.</summary>
    public static void SetTimeRemain(this Label txtCoolDown, long currentTime, long endTime) =>
        txtCoolDown.Text = TimeOfDay(Remaining(currentTime, endTime));

    /// <summary>"25h:02m:03s".</summary>
    public static void SetTimeRemainWithHHMMSS(this Label txtCoolDown, long currentTime, long endTime)
    {
        var time = Remaining(currentTime, endTime);
        txtCoolDown.Text = $"{(long)time.TotalHours:00}h:{time.Minutes:00}m:{time.Seconds:00}s";
    }

    /// <summary>"01d:01h:02m:03s", after <paramref name="originString"/> unless the time has passed.</summary>
    public static void SetTimeRemainWithDDHHMMSS(this Label txtCoolDown, long currentTime, long endTime, string originString = "")
    {
        var time = Remaining(currentTime, endTime);
        var prefix = endTime < currentTime ? "" : originString;
        txtCoolDown.Text = $"{prefix}{time.Days:00}d:{time.Hours:00}h:{time.Minutes:00}m:{time.Seconds:00}s";
    }

    /// <param name="time">In seconds.</param>
    public static void FormatNumberToMMHHDD(this Label txt, long time, string originstring = "") =>
        txt.Text = originstring + TimeOfDay(TimeSpan.FromSeconds(Math.Max(time, 0)));

    /// <summary>"01:02:03", "02:03" or "03": leading fields that are zero are left out unless asked for.</summary>
    public static string ToTimeString(
        this float time, string delimiter = ":", bool showZeroHour = false, bool showZeroMinus = false)
    {
        var span = TimeSpan.FromSeconds(time);
        if (span.Hours > 0 || showZeroHour) return $"{span.Hours:00}{delimiter}{span.Minutes:00}{delimiter}{span.Seconds:00}";
        if (span.Minutes > 0 || showZeroMinus) return $"{span.Minutes:00}{delimiter}{span.Seconds:00}";
        return $"{span.Seconds:00}";
    }

    public static string ToTimeString(this long time, string delimiter = ":") => ((float)time).ToTimeString(delimiter);

    public static string ToTimeString(this int time, string delimiter = ":") => ((float)time).ToTimeString(delimiter);

    /// <summary>The two largest fields: "01d02h", or with <paramref name="useSemiColon"/> "01:02".</summary>
    public static string ToTimeString(this TimeSpan timeSpan, bool useSemiColon = false, bool space = false)
    {
        var (large, small) = timeSpan switch
        {
            { TotalDays: >= 1 } => ('d', 'h'),
            { TotalHours: >= 1 } => ('h', 'm'),
            _ => ('m', 's'),
        };
        var gap = space ? " " : "";
        return useSemiColon ? $"{Field(large)}:{gap}{Field(small)}" : $"{Field(large)}{large}{gap}{Field(small)}{small}";

        // A unit's letter, doubled, is the format of its two-digit field.
        string Field(char unit) => timeSpan.ToString(new string(unit, 2));
    }

    /// <summary>"2 days": the largest unit that is not zero.</summary>
    public static string ToShortTimeString(this TimeSpan timeSpan)
    {
        var (count, unit) = timeSpan switch
        {
            { Days: > 0 } => (timeSpan.Days, "day"),
            { Hours: > 0 } => (timeSpan.Hours, "hour"),
            { Minutes: > 0 } => (timeSpan.Minutes, "minute"),
            _ => (timeSpan.Seconds, "second"),
        };
        return $"{count} {unit}{(count < 2 ? "" : "s")}";
    }

    private static TimeSpan Remaining(long currentTime, long endTime) =>
        TimeSpan.FromMilliseconds(Math.Max(endTime - currentTime, 0));

    private static string TimeOfDay(TimeSpan time) => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
}

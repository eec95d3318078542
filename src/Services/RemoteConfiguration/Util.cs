namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Conversions for the ids and times that outside services hand over.</summary>
public static class Util
{
    public static bool IsDevelopmentBuild => false;

    public static string AutoTrimId(string? id) => id?.Trim() ?? "";

    public static DateTime FromMillisSinceUnixEpoch(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>Rounds to the nearest millisecond, ties to even.</summary>
    public static long ToMilliseconds(TimeSpan span) => (long)Math.Round(span.TotalMilliseconds);
}

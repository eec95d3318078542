namespace Lumeric.Foundation.Dates;

/// <summary>The current time, counted from the start of 1970 in universal time.</summary>
public static class TimeUtils
{
    public static readonly DateTime EpochTime = DateTime.UnixEpoch;

    public static double LocalMilliSeconds => (Clock.UtcNow - EpochTime).TotalMilliseconds;

    public static double LocalSeconds => (Clock.UtcNow - EpochTime).TotalSeconds;
}

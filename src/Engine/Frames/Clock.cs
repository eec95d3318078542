/*
 * Takes both times from the current game's host.
 */
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Frames;

/// <summary>The host's calendar clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// DateTimeOffset.DateTime has an unspecified kind, so Local is set here.
    /// </summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}

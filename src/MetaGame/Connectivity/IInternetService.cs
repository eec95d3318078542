namespace Lumeric.MetaGame.Connectivity;

/// <summary>Whether the device is online, and what time a web service says it is.</summary>
public interface IInternetService
{
    /// <summary>The answer of the latest poll, at most two seconds old.</summary>
    bool IsInternetAvailable { get; }

    /// <summary>The web service's local time, or <see cref="DateTime.MinValue"/> when it can't be had.</summary>
    Task<DateTime> GetCurrentTimeAsync();

    /// <summary>The web service's universal time, or <see cref="DateTime.MinValue"/> when it can't be had.</summary>
    Task<DateTime> GetCurrentUTCTimeAsync();

    /// <summary>Whether 24 hours have passed by the web service's time.</summary>
    Task<bool> IsDifferentDay(DateTime timeCompare);

    /// <summary>Whether 24 hours have passed. Calendar dates don't count.</summary>
    bool IsDifferentDay(DateTime timeCompare, DateTime newTime);
}

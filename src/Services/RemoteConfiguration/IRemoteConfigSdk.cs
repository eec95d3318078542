namespace Lumeric.Services.RemoteConfiguration;

/// <summary>What the game needs of a remote-configuration SDK. Fetched values count only once they are activated.</summary>
public interface IRemoteConfigSdk
{
    FetchInfo LastFetch { get; }

    /// <summary>The activated values by key, or null while the SDK has none.</summary>
    IReadOnlyDictionary<string, string>? Values { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>The result is false when there was nothing new to activate.</summary>
    Task<bool> ActivateAsync();
}

public enum DependencyStatus { Available, Unavailable }

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailure { Invalid, Throttled, Error }

public sealed record FetchInfo(
    FetchStatus Status, DateTime Time, FetchFailure Failure = default, DateTime ThrottledUntil = default);

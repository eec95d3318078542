using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Rating;

public interface IStoreRatingService
{
    Task LaunchStoreRating();
}

/// <summary>Stands in where there is no store to open.</summary>
public sealed class DummyStoreRatingService(ILogService log) : IStoreRatingService
{
    public Task LaunchStoreRating()
    {
        log.LogWithColor("Launch Rating", new Color(0, 1, 1));
        return Task.CompletedTask;
    }
}

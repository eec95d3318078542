using Lumeric.Services.Analytics;
using Lumeric.Services.Stopwatches;

namespace Lumeric.Services.Ads.Preloading;

/// <summary>
/// Times the ads of one format from their first unanswered request until they are ready, and tracks the result.
/// </summary>
internal sealed class LoadTimes<TService>(
    UnScaleInGameStopWatchManager stopwatches,
    IAnalyticServices analytics,
    Func<TService, string, bool> isReady,
    Func<string, long, string, PreLoadEvent> createEvent) where TService : class
{
    private readonly List<(TService Service, string Placement, UnScaleInGameStopWatch Stopwatch)> waiting = [];

    /// <summary>Starts timing, unless that ad is being timed already.</summary>
    public void Begin(TService service, string placement)
    {
        foreach (var entry in waiting)
        {
            if (entry.Service == service && entry.Placement == placement) return;
        }
        waiting.Add((service, placement, stopwatches.StartNew()));
    }

    public void ReportReadyAds()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var (service, placement, stopwatch) = waiting[i];
            if (!isReady(service, placement)) continue;

            waiting.RemoveAt(i--);
            analytics.Track(createEvent(placement, stopwatches.Stop(stopwatch), service.GetType().Name));
        }
    }
}

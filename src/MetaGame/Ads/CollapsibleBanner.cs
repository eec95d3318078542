/*
 * Serves BannerPolicy, which calls Show and Hide and passes in the refresh callback. Each Show
 * settles whether to use a new id, requests the banner and restarts the timer. When the timer runs
 * out, it marks the next Show as a refresh and calls back, so the loop passes through
 * BannerPolicy's checks.
 */
using Lumeric.Foundation.Logging;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.MetaGame.Ads;

/// <summary>Requests the collapsible banner and times its refresh. A new request id lets the banner expand again.</summary>
public sealed class CollapsibleBanner(
    ILogService log,
    ICollapsibleBannerAd service,
    AdServicesConfig config,
    ThirdPartiesConfig settings)
{
    private DateTime lastNewRequest = DateTime.MinValue;
    private bool isRefreshing;
    private CancellationTokenSource? refreshTimer;

    public void Show(Action refresh)
    {
        var expandOnRefresh = config.CollapsibleBannerExpandOnRefreshEnabled;
        // A refresh follows the switch alone; other shows go by the time since the last new id.
        // With an interval of 30 seconds, a show after 20 gets no new id and one after 30 does.
        // The first show passes because the field starts at MinValue.
        var useNewGuid = isRefreshing
            ? expandOnRefresh
            : (Clock.Now - lastNewRequest).TotalSeconds >= config.CollapsibleBannerADInterval;
        if (useNewGuid) lastNewRequest = Clock.Now;

        service.ShowCollapsibleBannerAd(useNewGuid, settings.AdSettings.BannerPosition);
        log.Log($"korvanelog: ShowCollapsibleBannerAd refreshing: {isRefreshing}, expandOnRefresh: {expandOnRefresh}, " +
            $"useNewGuid: {useNewGuid}");
        isRefreshing = false;

        // Stopped ahead of the early return, so a show with auto refresh off also ends a timer
        // left from before.
        StopRefreshTimer();
        if (config.CollapsibleBannerADInterval <= 0 || !config.CollapsibleBannerAutoRefreshEnabled) return;
        refreshTimer = new CancellationTokenSource();
        RefreshLater(refresh, refreshTimer.Token).Forget();
    }

    public void Hide()
    {
        StopRefreshTimer();
        service.DestroyCollapsibleBannerAd();
    }

    private async Task RefreshLater(Action refresh, CancellationToken cancellation)
    {
        await Wait.UnscaledSeconds(config.CollapsibleBannerADInterval, cancellation);
        isRefreshing = true;
        refresh();
    }

    private void StopRefreshTimer()
    {
        refreshTimer?.Cancel();
        refreshTimer?.Dispose();
        refreshTimer = null;
    }
}

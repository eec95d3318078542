/*
 * Holds one medium rectangle view per screen position. LoadMREC creates a view and marks its
 * position as loading; the Loaded event moves the position into the dictionary that IsMRECReady,
 * ShowMREC and HideMREC consult. Showing or hiding a position without a loaded view does nothing
 * and fires no signal.
 */
namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobWrapper
{
    private readonly Dictionary<AdViewPosition, IBannerView> positionToMRECBannerView = [];
    private readonly HashSet<AdViewPosition> loadingMRECPositions = [];

    public bool IsMRECReady(AdViewPosition adViewPosition) => positionToMRECBannerView.ContainsKey(adViewPosition);

    public void ShowMREC(AdViewPosition adViewPosition)
    {
        if (!positionToMRECBannerView.TryGetValue(adViewPosition, out var view)) return;

        view.Show();
        signalBus.Fire(new MRecAdDisplayedSignal(""));
    }

    public void HideMREC(AdViewPosition adViewPosition)
    {
        if (!positionToMRECBannerView.TryGetValue(adViewPosition, out var view)) return;

        view.Hide();
        signalBus.Fire(new MRecAdDismissedSignal(""));
    }

    public void HideAllMREC()
    {
        foreach (var position in positionToMRECBannerView.Keys) HideMREC(position);
    }

    // The SDK refreshes a loaded view by itself and has no switch for it.
    public void StopMRECAutoRefresh(AdViewPosition adViewPosition) { }
    public void StartMRECAutoRefresh(AdViewPosition adViewPosition) { }

    public void LoadMREC(AdViewPosition adViewPosition)
    {
        if (IsMRECReady(adViewPosition) || !settings.MRECAdIds.TryGetValue(adViewPosition, out var id)) return;
        // The loop in Init asks again every few seconds, so this mark stops a second view from
        // being created while the first is still loading.
        if (!loadingMRECPositions.Add(adViewPosition)) return;

        var view = sdk.CreateBannerView(id.Id, BannerSize.MediumRectangle, adViewPosition.ToAdMobAdPosition());
        view.Loaded += () =>
        {
            view.Hide();
            loadingMRECPositions.Remove(adViewPosition);
            positionToMRECBannerView[adViewPosition] = view;
            signalBus.Fire(new MRecAdLoadedSignal(""));
        };
        view.LoadFailed += _ =>
        {
            // Remove is true only while the first load is pending, so a failed first load destroys
            // the view and lets LoadMREC try again. After a success the position has left the set,
            // and a failed refresh keeps the loaded view.
            if (loadingMRECPositions.Remove(adViewPosition)) view.Destroy();
            signalBus.Fire(new MRecAdLoadFailedSignal(""));
        };
        view.Clicked += () => signalBus.Fire(new MRecAdClickedSignal(""));
        view.Paid += micros => ReportRevenue("MREC", micros);
        view.Load();
    }
}

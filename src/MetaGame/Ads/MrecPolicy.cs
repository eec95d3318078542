/*
 * Swaps the banner for a rectangle and back. Show hides the banner, records the screen in
 * MrecScreens and uses the first ready service, and HideAll reverses the swap when the signals
 * show that the rectangle's screen is gone. BannerPolicy reads the same MrecScreens, so recording
 * a screen also holds banners back there.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Lets a medium rectangle displace the banner while the screen that asked for it is showing.</summary>
public sealed class MrecPolicy(
    ILogService log,
    SignalBus signalBus,
    IReadOnlyList<IMRECAdService> services,
    AdServicesConfig config,
    MrecScreens screens,
    BannerPolicy banner)
{
    private bool hasSeenFirstScreen;

    public bool IsShowing { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<ScreenShowSignal>(signal =>
        {
            // The first screen signal only sets the flag and hides nothing.
            if (hasSeenFirstScreen && !screens.Includes(signal.ScreenPresenter)) HideAll();
            hasSeenFirstScreen = true;
        });
        signalBus.Subscribe<ScreenCloseSignal>(signal =>
        {
            if (screens.Includes(signal.ScreenPresenter)) HideAll();
        });
        signalBus.Subscribe<MRecAdLoadedSignal>(() =>
        {
            // A rectangle may finish loading after the player has moved on to another screen.
            if (!screens.IncludesCurrent) HideAll();
        });
    }

    public void Show(Type presenterType, AdViewPosition position)
    {
        if (!config.EnableMRECAd) return;
        // Checked before the banner is touched, so the banner stays when no rectangle is ready.
        if (services.FirstOrDefault(service => service.IsMRECReady(position)) is not { } ready) return;

        if (banner.IsWanted) banner.Hide();
        screens.Add(presenterType);
        ready.ShowMREC(position);
        IsShowing = true;
        log.Log($"korvanelog: ShowMREC {position}");
    }

    /// <summary>
    /// Leaves IsShowing as it is, so a later HideAll still runs and asks for the banner.
    /// </summary>
    public void Hide(AdViewPosition position)
    {
        var ready = services.Where(service => service.IsMRECReady(position)).ToList();
        ready.ForEach(service => service.HideMREC(position));
        if (ready.Count > 0) log.Log($"korvanelog: HideMREC {position}");
    }

    private void HideAll()
    {
        // With no rectangle shown there is nothing to swap back, and going on could bring up a
        // banner that was hidden on purpose.
        if (!IsShowing) return;

        if (!banner.IsWanted) banner.Show();
        foreach (var service in services) service.HideAllMREC();
        IsShowing = false;
    }
}

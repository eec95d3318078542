/*
 * Joins a signal handler and an endless loop through one flag: the handler notes whether the
 * screen shown last permits the popup, and the loop polls the network only while it does. Nothing
 * is polled before the first screen signal, as the flag starts false.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Sessions;

namespace Lumeric.MetaGame.Connectivity;

/// <summary>Opens the connection-lost popup after several offline polls in a row. Not bound by default.</summary>
public sealed class PlovexNoInternetService(
    SignalBus signalBus,
    NoInternetConfig config,
    IScreenManager screenManager,
    PlovexGameSessionDataController sessions,
    IHost host) : IInitializable
{
    private bool isScreenValid;
    private int continuousNoInternetChecked;

    public void Initialize()
    {
        signalBus.Subscribe<ScreenShowSignal>(OnScreenShow);
        PollForever().Forget();
    }

    private void OnScreenShow(ScreenShowSignal signal)
    {
        var shown = signal.ScreenPresenter;
        isScreenValid = config.IsTriggeredBy(shown, byDefault: shown.GetType().Name != nameof(PlovexConnectErrorPresenter));
    }

    private async Task PollForever()
    {
        while (true)
        {
            // A skipped round leaves the offline count as it was.
            if (sessions.OpenTime >= config.SessionToShow && Time.Unscaled > config.DelayToCheck && isScreenValid) Poll();
            await Wait.UnscaledSeconds(config.CheckInterval);
        }
    }

    private void Poll()
    {
        // One online poll clears the run. With the default settings, the third offline poll opens
        // the popup, about two seconds after the first.
        continuousNoInternetChecked = host.IsNetworkReachable ? 0 : continuousNoInternetChecked + 1;
        if (continuousNoInternetChecked < config.ContinuesFailToShow) return;

        continuousNoInternetChecked = 0;
        screenManager.OpenScreen<PlovexConnectErrorPresenter>().Forget();
    }
}

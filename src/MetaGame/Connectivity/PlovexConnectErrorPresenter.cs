/*
 * Switches the popup between an idle and a connecting state. A click starts an attempt that asks
 * the internet service about once a second until one answer is positive or the time is up; success
 * closes the popup, and a timeout returns it to idle for another try.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Connectivity;

/// <summary>Stays up until an attempt to reconnect succeeds.</summary>
[PopupInfo(nameof(PlovexConnectErrorPopupView), isCloseWhenTapOutside: false)]
public class PlovexConnectErrorPresenter(SignalBus signalBus, IInternetService internetService)
    : PlovexBasePopupPresenter<PlovexConnectErrorPopupView>(signalBus)
{
    /// <summary>
    /// With a five-second attempt, probes start at about 0.9, 1.9, 2.9, 3.9 and 4.9 seconds, each a
    /// little later if the check itself runs late.
    /// </summary>
    private const double FirstProbeSeconds = 0.9;
    private const double ProbeIntervalSeconds = 1;

    /// <summary>The length of an attempt, in unscaled seconds.</summary>
    protected virtual double CheckTimeout => 5;

    protected virtual string ConnectingMessage => "Trying to reconnect...\nPlease wait...";

    protected virtual string ConnectErrorMessage =>
        "Your connection has been lost!\nCheck your internet connection and try again";

    protected virtual string ReconnectButtonMessage => "Reconnect";

    protected virtual string ReconnectingButtonMessage => "Reconnecting";

    public override Task BindData()
    {
        Show(isConnecting: false);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.Reconnect.Clicked += () => Reconnect().Forget();
    }

    protected virtual void OnConnectSuccess() => CloseView();

    private async Task Reconnect()
    {
        var deadline = Time.Unscaled + CheckTimeout;
        var nextProbe = Time.Unscaled + FirstProbeSeconds;

        // Each attempt has its own flag, so a probe that answers late changes nothing.
        var isConnected = false;
        Show(isConnecting: true);
        await Wait.Until(HasEnded, View.Lifetime);
        // The flag decides, not the clock, so a positive answer that arrives just before the wait
        // ends still counts as success.
        if (isConnected) OnConnectSuccess();
        else Show(isConnecting: false);

        bool HasEnded()
        {
            if (Time.Unscaled >= nextProbe)
            {
                nextProbe = Time.Unscaled + ProbeIntervalSeconds;
                Probe().Forget();
            }

            // A probe is started without being awaited, so its answer is normally picked up by a
            // later call of this check.
            return isConnected || Time.Unscaled > deadline;
        }

        async Task Probe() => isConnected = await Wait.OnWorker(() => internetService.IsInternetAvailable);
    }

    private void Show(bool isConnecting)
    {
        View.Message.Text = isConnecting ? ConnectingMessage : ConnectErrorMessage;
        View.ButtonText.Text = isConnecting ? ReconnectingButtonMessage : ReconnectButtonMessage;
        // Disabled during an attempt, so a second click can't start another one alongside it.
        View.Reconnect.Interactable = !isConnecting;
        View.ConnectingImage.Node.SetActive(isConnecting);
        View.ConnectErrorImage.Node.SetActive(!isConnecting);
    }
}

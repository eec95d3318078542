using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Connectivity;

namespace Lumeric.Game.Screens.Connection;

/// <summary>The connection-lost popup, which presses its own Reconnect button every few seconds.</summary>
[PopupInfo(nameof(ConnectErrorPopupView), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class ConnectErrorPopupPresenter(SignalBus signalBus, IInternetService internetService)
    : PlovexConnectErrorPresenter(signalBus, internetService)
{
    private const double ReconnectInterval = 5;

    private CancellationTokenSource? reconnecting;

    /// <summary>
    /// Opens the popup while there is no internet access, and answers whether it did. Static, so it finds its services in
    /// the current scene's container.
    /// </summary>
    public static bool ShowIfNoInternet()
    {
        var scene = ContainerUtils.GetCurrentContainer();
        if (scene.Resolve<IInternetService>().IsInternetAvailable) return false;

        OpenNextFrame(scene.Resolve<IScreenManager>()).Forget();
        return true;
    }

    public override async Task BindData()
    {
        await base.BindData();
        reconnecting?.Cancel();
        reconnecting = new CancellationTokenSource();
        KeepReconnecting(reconnecting.Token).Forget();
    }

    public override void Dispose()
    {
        base.Dispose();
        reconnecting?.Cancel();
    }

    // Screens ask while they bind. Opened at once, the popup would come first and be hidden by the screen that asked.
    private static async Task OpenNextFrame(IScreenManager screenManager)
    {
        await Wait.NextFrame();
        await screenManager.OpenScreen<ConnectErrorPopupPresenter>();
    }

    private async Task KeepReconnecting(CancellationToken cancellation)
    {
        while (true)
        {
            await Wait.Seconds(ReconnectInterval, cancellation);
            View.Reconnect.Click();
        }
    }
}

/*
 * Waits for the first of several events and then closes the presenter it was given. OnViewReady
 * supplies that presenter, while BindData subscribes to the interstitial's signals and starts a
 * timer. Dispose has to follow, or the subscriptions would outlive the popup.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Closes the ad-break popup as soon as its interstitial appears or fails, and in any case after a moment.</summary>
public class BreakAdsViewHelper(SignalBus signalBus)
{
    private const float LongestBreakSeconds = 2;

    private BreakAdsPopupPresenter? presenter;
    private CancellationTokenSource? automaticClose;

    public virtual void OnViewReady(BreakAdsPopupPresenter owner) => presenter = owner;

    public virtual Task BindData()
    {
        signalBus.Subscribe<InterstitialAdClosedSignal>(Close);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(Close);
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(Close);
        AutomaticCloseView().Forget();
        return Task.CompletedTask;
    }

    public virtual void Dispose()
    {
        signalBus.Unsubscribe<InterstitialAdClosedSignal>(Close);
        signalBus.Unsubscribe<InterstitialAdDisplayedFailedSignal>(Close);
        signalBus.Unsubscribe<InterstitialAdDisplayedSignal>(Close);
        automaticClose?.Cancel();
    }

    private async Task AutomaticCloseView()
    {
        // Binding again withdraws the earlier timer, so the popup gets its full two seconds and
        // not the rest of an old count.
        automaticClose?.Cancel();
        automaticClose = new CancellationTokenSource();
        await Wait.Seconds(LongestBreakSeconds, automaticClose.Token);
        Close();
    }

    /// <summary>
    /// Does nothing until OnViewReady has supplied a presenter.
    /// </summary>
    private void Close() => presenter?.CloseView();
}

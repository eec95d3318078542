/*
 * Hands the popup's life cycle to BreakAdsViewHelper, which decides when it closes: OnViewReady
 * passes it this presenter, BindData starts its subscriptions and timer, and Dispose ends them.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Ads;

/// <summary>Warns the player that an interstitial is about to start.</summary>
[PopupInfo(nameof(BreakAdsPopupView), isOverlay: true)]
public class BreakAdsPopupPresenter(SignalBus signalBus, BreakAdsViewHelper breakAdsViewHelper)
    : BasePopupPresenter<BreakAdsPopupView>(signalBus)
{
    public override Task BindData() => breakAdsViewHelper.BindData();

    public override void Dispose() => breakAdsViewHelper.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        breakAdsViewHelper.OnViewReady(this);
    }
}

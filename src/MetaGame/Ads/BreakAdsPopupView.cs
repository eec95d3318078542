/*
 * Lays out a fixed notice of ribbon, pulsing icon and text over a dimmer, with no button of its
 * own, because BreakAdsViewHelper closes it through the presenter.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Ads;

[Template(nameof(BreakAdsPopupView))]
public sealed class BreakAdsPopupView : BaseView
{
    public BreakAdsPopupView() => this.Holding(
        Dimmer(),
        Panel(860, 560).Holding(
            Ribbon("Ad break", out _, Theme.Orange).Top(10),
            Picture(Icons.Ad, 230).Top(250).Pulsing(),
            PlainText("Back on the road in a moment", 46).Sized(680, 70).Bottom(120)));
}

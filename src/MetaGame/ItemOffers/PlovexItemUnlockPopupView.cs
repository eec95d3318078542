/*
 * Lays out a popup that presents one item over a dimmed, glowing backdrop, with buttons to get it
 * for an ad, to decline or to go home. The constructor builds the whole widget tree, and the
 * `As(out ...)` calls fill the readonly fields on the way. The picture starts without a sprite and
 * the buttons without handlers, so the code that opens the popup must supply both.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.ItemOffers;

[Template(nameof(PlovexItemUnlockPopupView))]
public class PlovexItemUnlockPopupView : BaseView
{
    public readonly PlovexCurrencyView currencyView;
    public readonly Image imgItem;
    public readonly Button btnHome;
    public readonly PlovexAdsButton btnGet;
    public readonly Button btnSkip;

    public PlovexItemUnlockPopupView() => this.Holding(
        Dimmer(),
        Sunburst(1100).At(0, 130),
        Glow(Theme.Gold.WithAlpha(0.6f), 800).At(0, 130),
        Picture(null, 600).Pulsing(0.02f).At(0, 130).As(out imgItem),
        Ribbon("New item!", out _).At(0, 590),
        AdButton<PlovexAdsButton>("Get it").Bottom(480).As(out btnGet),
        TextButton("No, thanks").Bottom(300).As(out btnSkip),
        IconButton(Icons.Home).InTopBar().As(out btnHome),
        PlovexCurrencyView.CoinCounter().As(out currencyView));
}

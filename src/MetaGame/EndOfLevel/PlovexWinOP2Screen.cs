/*
 * Lays out the stock win screen when made through Build, with the sunburst and trophy on the
 * vertical centre of the ad zone, and fills the button fields that the presenter wires.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>A win view that leaves room for a medium-rectangle ad. A derived view builds its own layout.</summary>
public class PlovexWinOP2Screen : BaseEndGameScreenView
{
    /// <summary>
    /// Must be set before the presenter's OnViewReady, which subscribes to it without a null test;
    /// the same goes for btnNext in the base.
    /// </summary>
    public Button btnX2Reward = null!;
    public PlovexCurrencyView? currencyView;

    [Template(nameof(PlovexWinOP2Screen))]
    public static PlovexWinOP2Screen Build() => new PlovexWinOP2Screen().Configured(view => view.LayOut());

    protected void LayOut() => this.Holding(
        Dimmer(),
        Sunburst().At(0, Zones.MediumRectangle.Center.Y),
        Picture(Icons.Trophy, 420).At(0, Zones.MediumRectangle.Center.Y),
        Heading("Level complete!").At(0, 640),
        AdButton("Reward x2").Bottom(500).As(out btnX2Reward),
        Button("Next").Bottom(290).As(out btnNext),
        IconButton(Icons.Close).InTopBar().As(out btnClose),
        PlovexCurrencyView.CoinCounter().As(out currencyView));
}

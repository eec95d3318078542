/*
 * Lays out the in-level controls and hands them to the presenter through public fields. Build
 * creates the view and runs LayOut, whose As calls fill the fields. PlovexGameplayScreenPresenter
 * then writes the level number into the label and subscribes to the buttons.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.Gameplay;

/// <summary>The controls over a running level. A derived view builds its own layout, which may start from this one's.</summary>
public class PlovexGameplayScreen : BaseView
{
    /// <summary>
    /// Nullable because a derived layout may leave it out; the presenter skips a missing button or
    /// label with a null-conditional access.
    /// </summary>
    public Button? btnHome;
    public Button? btnReplay;
    public PlovexAdsButton? btnSkip;
    public PlovexCurrencyView? currencyView;
    public Label? levelText;

    [Template(nameof(PlovexGameplayScreen))]
    public static PlovexGameplayScreen Build() => new PlovexGameplayScreen().Configured(view => view.LayOut());

    protected void LayOut() => this.Holding(
        IconButton(Icons.Home).InTopBar().As(out btnHome),
        IconButton(Icons.Replay).InTopBar(1).As(out btnReplay),
        Caption("", 64).AsTopBarTitle().As(out levelText),
        AdButton<PlovexAdsButton>("Skip").Sized(400, 150).Scaled(0.7f).InCoinCorner(row: 1).As(out btnSkip),
        PlovexCurrencyView.CoinCounter().As(out currencyView));
}

/*
 * Builds the stock lose layout through Build and not in the constructor, so that a derived view
 * starts empty and can lay out its own parts.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>A level-failed screen. A derived view builds its own layout.</summary>
public class PlovexLoseScreenView : BaseView
{
    /// <summary>
    /// Null until LayOut or a derived view fills them. The presenter tests the three buttons for
    /// null, so a view may do without them.
    /// </summary>
    public Button? HomeButton;
    public Button? ReplayButton;
    public PlovexAdsButton? SkipButton;
    public PlovexCurrencyView? CurrencyView;

    [Template(nameof(PlovexLoseScreenView))]
    public static PlovexLoseScreenView Build() => new PlovexLoseScreenView().Configured(view => view.LayOut());

    protected void LayOut() => this.Holding(
        Dimmer(),
        LoseLook.Build(),
        AdButton<PlovexAdsButton>("Skip level").Bottom(500).As(out SkipButton),
        Button("Retry").Bottom(290).As(out ReplayButton),
        IconButton(Icons.Home).InTopBar().As(out HomeButton),
        PlovexCurrencyView.CoinCounter().As(out CurrencyView));
}

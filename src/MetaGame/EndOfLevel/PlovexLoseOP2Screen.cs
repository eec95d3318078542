using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>A lose view that leaves room for a medium-rectangle ad. A derived view builds its own layout.</summary>
public class PlovexLoseOP2Screen : BaseEndGameScreenView
{
    public Button btnContinue = null!;

    [Template(nameof(PlovexLoseOP2Screen))]
    public static PlovexLoseOP2Screen Build() => new PlovexLoseOP2Screen().Configured(view => view.LayOut());

    protected void LayOut() => this.Holding(
        Dimmer(),
        LoseLook.Build(),
        AdButton("Continue").Bottom(500).As(out btnContinue),
        Button("Retry").Bottom(290).As(out btnNext),
        IconButton(Icons.Close).InTopBar().As(out btnClose),
        PlovexCurrencyView.CoinCounter());
}

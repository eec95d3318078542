/*
 * Builds the bar that both modes' play screens inherit, mostly by filling fields the base
 * declares.
 */
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Gameplay;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Play;

/// <summary>The top bar of a running level of either mode.</summary>
public abstract class LevelScreenView : PlovexGameplayScreen
{
    /// <summary>
    /// Declared here and not in the base, so each presenter attaches its own handler to it.
    /// </summary>
    public readonly Button btnBack;

    protected LevelScreenView() => this.Holding(
        IconButton(Icons.Home).InTopBar().As(out btnHome),
        IconButton(Icons.Replay).InTopBar(1).As(out btnReplay),
        IconButton(Icons.Back).TopLeft(100, 250).As(out btnBack),
        IconButton<PlovexAdsButton>(Icons.Skip, Theme.Orange).TopRight(100, 250).As(out btnSkip)
            .Holding(Picture(Icons.Ad, 60).TopLeft(6, 10)),
        Caption("", 64).AsTopBarTitle().As(out levelText),
        PlovexCurrencyView.CoinCounter().As(out currencyView));

    public int Level
    {
        // The base's label is nullable, but the constructor has filled it by now. Setting 7 shows
        // "Level 7".
        set => levelText!.Text = $"Level {value}";
    }
}

/*
 * Lays out the level screen: a grid of starred tiles between the top bar and the banner strip,
 * with a home button and a coin counter. Build creates the view and then runs LayOut, which
 * assigns the fields; the screen's presenter fills the grid and handles the button.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.LevelSelect;

/// <summary>A sheet of level tiles. A derived view builds its own layout.</summary>
public class PlovexLevelSelectScreenView : BaseView
{
    /// <summary>
    /// Null until a layout runs. A derived view must assign at least HomeButton and
    /// LevelGridAdapter, which the presenter uses.
    /// </summary>
    public Button HomeButton = null!;
    public PlovexCurrencyView CoinText = null!;
    public PlovexLevelGridAdapter LevelGridAdapter = null!;

    [Template(nameof(PlovexLevelSelectScreenView))]
    public static PlovexLevelSelectScreenView Build() => new PlovexLevelSelectScreenView().Configured(view => view.LayOut());

    /// <summary>
    /// Four tiles of 220 with three gaps of 14 take 922 across.
    /// </summary>
    protected void LayOut() => this.Holding(
        Backdrop(Theme.Blue, Theme.Purple),
        Panel(0, 0, Theme.Mist).Stretch(Anchor.Bottom, Anchor.Top, new Insets(-500, Zones.TopBar, -500, Zones.BannerStrip + 20))
            .Holding(
                new PlovexLevelGridAdapter(4, () => new PlovexLevelItemWithStarView()) { ItemSize = new(220), Spacing = 14 }
                    .Stretch(new Insets(24, 34, 24, 52)).As(out LevelGridAdapter)),
        IconButton(Icons.Home).InTopBar().As(out HomeButton),
        Caption("Levels", 64).AsTopBarTitle(),
        PlovexCurrencyView.CoinCounter().As(out CoinText));
}

/*
 * Builds the tap-to-play home and exposes its controls as fields. Build runs LayOut, whose As
 * calls fill them, and PlovexHomeTapToPlayScreenPresenter subscribes to the two buttons once the
 * view has opened.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Settings;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Home;

/// <summary>A home screen over the level, which a tap anywhere starts. A derived view builds its own layout.</summary>
public class PlovexHomeTapToPlayScreenView : BaseView
{
    /// <summary>
    /// A derived layout must assign this and ShopButton: the presenter subscribes to both without a
    /// null check.
    /// </summary>
    public Button TaptoplayButton = null!;
    public Button ShopButton = null!;
    public PlovexCurrencyView CoinText = null!;
    public PlovexSettingButtonView SettingButtonView = null!;

    [Template(nameof(PlovexHomeTapToPlayScreenView))]
    public static PlovexHomeTapToPlayScreenView Build() => new PlovexHomeTapToPlayScreenView().Configured(view => view.LayOut());

    /// <summary>
    /// The pulsing caption only invites the tap; the click comes from the TapArea, which carries no
    /// text.
    /// </summary>
    protected void LayOut() => this.Holding(
        TapArea("").As(out TaptoplayButton),
        Picture(Sprites.Get("Logo")).Sized(760, 340).Top(440),
        Caption("Tap to play", 96).Pulsing().Bottom(560),
        TileButton("Shop", Icons.Gift, Theme.Orange).Bottom(300).As(out ShopButton),
        new PlovexSettingButtonView().InTopBar().As(out SettingButtonView),
        PlovexCurrencyView.CoinCounter().As(out CoinText));
}

/*
 * Builds the simple home: a logo, a pulsing Play button, two tiles and a top bar. Build runs
 * LayOut, whose As calls fill the fields. PlovexHomeSimpleScreenPresenter subscribes to the three
 * buttons afterwards, so LayOut has to come first.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Settings;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Home;

/// <summary>A home screen with a menu. A derived view builds its own layout.</summary>
public class PlovexHomeSimpleScreenView : BaseView
{
    /// <summary>
    /// A derived layout must assign this one, as the presenter subscribes to it without a null
    /// check.
    /// </summary>
    public Button PlayButton = null!;
    /// <summary>
    /// May stay null in a derived layout, unlike PlayButton.
    /// </summary>
    public Button? LevelButton;
    public Button? ShopButton;
    public PlovexSettingButtonView SettingButtonView = null!;

    [Template(nameof(PlovexHomeSimpleScreenView))]
    public static PlovexHomeSimpleScreenView Build() => new PlovexHomeSimpleScreenView().Configured(view => view.LayOut());

    protected void LayOut() => this.Holding(
        Backdrop(Theme.Blue, Theme.Mist),
        Sunburst(1100).At(0, 60),
        Picture(Icons.Car, 460).At(0, 60),
        Picture(Sprites.Get("Logo")).Sized(680, 304).Top(440),
        Button("Play", icon: Icons.Play).Pulsing(0.02f).Bottom(560).As(out PlayButton),
        Row(
            30,
            TileButton("Levels", Icons.Flag, Theme.Purple).As(out LevelButton),
            TileButton("Shop", Icons.Gift, Theme.Orange).As(out ShopButton)).Bottom(300),
        new PlovexSettingButtonView(isDropdown: true).InTopBar().As(out SettingButtonView),
        PlovexCurrencyView.CoinCounter());
}

/*
 * Lays out the collection screen and exposes its controls to the presenter. Build creates the view
 * and then runs LayOut, which fills the fields as it goes. The character page and the item grid
 * occupy the same sheet, and the presenter switches between them.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.SimpleCollection;

/// <summary>Two tabs over a sheet, which shows the player's figure or the items. A derived view builds its own layout.</summary>
public class PlovexCollectionScreenView : BaseView
{
    /// <summary>
    /// Sets both the sheet's upper edge and the tabs, which are placed at SheetTop - 86, or 64 past
    /// the top bar, so the two move together.
    /// </summary>
    private const float SheetTop = Zones.TopBar + 150;

    /// <summary>
    /// These fields can't be readonly, since a method fills them and not the constructor. They stay
    /// null until a layout has run, so a layout must assign each one that the presenter uses.
    /// </summary>
    public PlovexCurrencyView CoinText = null!;
    public Button HomeButton = null!;
    public PlovexOnOffButton CharactersButton = null!;
    public PlovexOnOffButton ItemsButton = null!;
    public ItemCollectionAdapter ItemCollectionAdapter = null!;

    /// <summary>Hidden, until a game that gives it something to do shows it.</summary>
    public Button WatchAdsButton = null!;

    /// <summary>What stands on the sheet while the grid is away.</summary>
    public RectNode? CharacterPage;

    /// <summary>
    /// The layout is applied here and not in a constructor, which leaves a derived view free to
    /// skip it.
    /// </summary>
    [Template(nameof(PlovexCollectionScreenView))]
    public static PlovexCollectionScreenView Build() => new PlovexCollectionScreenView().Configured(view => view.LayOut());

    /// <summary>
    /// The side insets of -500 carry the sheet past both edges of its parent, while its lower edge
    /// stays 20 clear of the banner strip.
    /// </summary>
    protected void LayOut() => this.Holding(
        Backdrop(Theme.Purple.Darker(0.25f), Theme.Blue),
        Panel(0, 0).Stretch(Anchor.Bottom, Anchor.Top, new Insets(-500, SheetTop, -500, Zones.BannerStrip + 20)).Holding(
            Group(
                Sunburst(940).Tinted(Theme.Mist).At(0, 60),
                Picture(Sprites.Get("Podium")).Sized(720, 200).At(0, -170),
                Picture(Icons.Player, 420).At(0, 60)).As(out CharacterPage),
            new ItemCollectionAdapter(columns: 3) { ItemSize = new(0, 370), Spacing = 20, Padding = 8 }
                .Stretch(new Insets(26, 26, 26, 44)).As(out ItemCollectionAdapter)),
        Row(
            24,
            Tab(PlovexCollectionScreenPresenter.CatCharacter).As(out CharactersButton),
            Tab(PlovexCollectionScreenPresenter.CatItem).As(out ItemsButton)).Top(SheetTop - 86),
        IconButton(Icons.Home).InTopBar().As(out HomeButton),
        IconButton(Icons.Ad, Theme.Orange).InTopBar(1).Hidden().As(out WatchAdsButton),
        Caption("Collection", 64).AsTopBarTitle(),
        PlovexCurrencyView.CoinCounter().As(out CoinText));

    /// <summary>
    /// Both looks carry the same title; the chosen one goes first and the other second.
    /// </summary>
    private static PlovexOnOffButton Tab(string title) =>
        new PlovexOnOffButton(TabLook(title, isChosen: true), TabLook(title, isChosen: false)).Sized(400, 112);
}

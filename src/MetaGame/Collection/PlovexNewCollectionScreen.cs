using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.Collection;

/// <summary>A showroom above a shelf of items. A derived view builds its own layout, or puts its exhibit in this one's.</summary>
public class PlovexNewCollectionScreen : BaseView
{
    private const float ShelfHeight = 836;
    private const float ShelfBottom = 330;
    private const float ShelfTop = ShelfBottom + ShelfHeight;

    public Button btnHome = null!;
    public Button btnUnlockRandom = null!;
    public Button btnAddMoreCoin = null!;
    public TopButtonBarAdapter topButtonBarAdapter = null!;
    public ItemCollectionGridAdapter itemCollectionGridAdapter = null!;
    public PlovexCurrencyView coinText = null!;

    /// <summary>Whether the buttons, tabs and cells answer. They look the same either way.</summary>
    public bool IsInteractable
    {
        get => ViewRoot.Interactable;
        set => ViewRoot.Interactable = value;
    }

    [Template(nameof(PlovexNewCollectionScreen))]
    public static PlovexNewCollectionScreen Build() =>
        new PlovexNewCollectionScreen().Configured(view => view.LayOut("Collection", Picture(Icons.OpenChest, 340)));

    /// <param name="exhibit">Stands on the podium, which has room for 640 by 480.</param>
    protected void LayOut(string title, IWidget exhibit) => this.Holding(
        Backdrop(Theme.Purple.Darker(0.25f), Theme.Blue),
        Group(Sunburst(1300), Picture(Sprites.Get("Podium")).Sized(720, 200).At(0, -150), exhibit)
            .Named("Showroom").Stretch(new Insets(0, Zones.TopBar - 80, 0, ShelfTop + 70)),
        Panel(1032, ShelfHeight).Bottom(ShelfBottom + ShelfHeight / 2).Holding(
            new ItemCollectionGridAdapter(columns: 4) { ItemSize = new(0, 244), Spacing = 14, Padding = 8 }
                .Stretch(new Insets(18, 24, 18, 34)).As(out itemCollectionGridAdapter)),
        new TopButtonBarAdapter { Axis = Axis.Horizontal, ItemSize = new(280, 0), Spacing = 8 }
            .Sized(940, 104).Bottom(ShelfTop + 30).As(out topButtonBarAdapter),
        Row(
            30,
            AdButton("Random", Theme.Purple).Sized(490, 136).As(out btnUnlockRandom),
            AdButton("+500").Sized(490, 136).As(out btnAddMoreCoin).Holding(Picture(Icons.CoinPile, 80).Right(74, 8)))
            .Bottom(Zones.BannerStrip + 80),
        IconButton(Icons.Home).InTopBar().As(out btnHome),
        Caption(title, 64).AsTopBarTitle(),
        PlovexCurrencyView.CoinCounter().As(out coinText));
}

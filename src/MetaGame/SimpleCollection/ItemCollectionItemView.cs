/*
 * Builds the card for one item in its constructor and exposes the parts that the presenter
 * changes. The card has two separate click targets: the large tap area for selecting, and the
 * price button, which sits beside that area in the tree and not inside it.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.SimpleCollection;

/// <summary>A card with an item's picture, a mark for its status and a button with its price.</summary>
public abstract class BaseItemCollectionView : TViewMono
{
    public readonly Image UnlockedObj;
    public readonly Image LockedObj;
    public readonly Image OwnedObj;
    public readonly Image ChoosedObj;
    public readonly Image ItemImage;
    public readonly Label PriceText;
    public readonly Button SelectButton;
    public readonly Button BuyItemButton;

    protected BaseItemCollectionView()
    {
        this.Holding(
            TapArea("").As(out SelectButton).Holding(
                Card(0, 0).Stretch(),
                Glow(Color.White.WithAlpha(0.9f), 280).Top(130),
                Frame(Theme.Green, 40).Stretch(-4).As(out ChoosedObj),
                Picture(null, 230).Top(130).As(out ItemImage),
                Mark(Icons.Star).As(out UnlockedObj),
                Mark(Icons.Lock).As(out LockedObj),
                Mark(Icons.Done).As(out OwnedObj)),
            Button("", Theme.Green, Icons.Coin).Sized(390, 136).Scaled(0.64f).Bottom(78).As(out BuyItemButton));
        // Read only after the layout above has assigned BuyItemButton. The price is the button's
        // own caption, created empty there.
        PriceText = BuyItemButton.Caption!;
    }

    /// <summary>
    /// The three status marks share one corner, so the presenter must show no more than one at a
    /// time.
    /// </summary>
    private static Image Mark(Sprite icon) => Picture(icon, 68).TopRight(48, 48);
}

/// <summary>
/// Gives the abstract base a concrete class that the grid's factory can create.
/// </summary>
public class ItemCollectionItemView : BaseItemCollectionView;

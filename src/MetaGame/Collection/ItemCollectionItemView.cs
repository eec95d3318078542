using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Collection;

/// <summary>A card with an item's picture and name over a footer, in which one button or remark shows at a time.</summary>
public class ItemCollectionItemView : TViewMono
{
    private const float FooterY = 48;
    private const float FooterScale = 0.52f;

    public readonly RectNode objChoose;
    public readonly RectNode objNormal;
    public readonly RectNode objUsed;
    public readonly RectNode objPrize;
    public readonly Image imgIcon;
    public readonly Image imgLockBuyCoin;
    public readonly Label txtName;
    public readonly Label txtPrice;
    public readonly Button btnBuyCoin;
    public readonly Button btnBuyAds;
    public readonly Button btnDailyReward;
    public readonly Button btnLuckySpin;
    public readonly Button btnSelect;
    public readonly Button btnUse;

    public ItemCollectionItemView()
    {
        this.Holding(
            Look(Theme.Mist).As(out objNormal),
            Look(Theme.Gold.Lighter(0.45f)).Holding(Frame(Theme.Orange, 40).Stretch(-4)).As(out objChoose),
            Look(Theme.Green.Lighter(0.6f)).As(out objUsed).Holding(
                Frame(Theme.Green, 40).Stretch(-4),
                Remark("In use", Icons.Done, Theme.Shade(Theme.Shade(Theme.Green)))),
            Picture(null).Sized(180, 122).Top(70).As(out imgIcon),
            PlainText("", 30).Sized(200, 36).Bottom(102).As(out txtName),
            Remark("Level prize", Icons.Trophy, Theme.Shade(Theme.Slate)).As(out objPrize),
            TapArea("").Stretch().As(out btnSelect),
            Footer("", Theme.Green, Icons.Coin).As(out btnBuyCoin)
                .Holding(Picture(Icons.Lock, 96).Right(30, 24).As(out imgLockBuyCoin)),
            Footer("", Theme.Orange, Icons.Ad).As(out btnBuyAds),
            Footer("Daily", Theme.Purple, Icons.Calendar).As(out btnDailyReward),
            Footer("Spin", Theme.Purple, Icons.Star).As(out btnLuckySpin),
            Footer("Use", Theme.Blue).As(out btnUse));
        txtPrice = btnBuyCoin.Caption!;
        btnBuyCoin.Clicked += () => OnBuyCoin?.Invoke();
        btnBuyAds.Clicked += () => OnBuyAds?.Invoke();
        btnSelect.Clicked += () => OnSelect?.Invoke();
        btnUse.Clicked += () => OnUse?.Invoke();
        btnDailyReward.Clicked += () => OnBuyDailyReward?.Invoke();
        btnLuckySpin.Clicked += () => OnBuyLuckySpin?.Invoke();
    }

    /// <summary>The model that the cell was last given, whose picture may still be loading.</summary>
    public ItemCollectionItemModel? Model { get; set; }

    public Action? OnBuyCoin { get; set; }

    public Action? OnBuyAds { get; set; }

    public Action? OnSelect { get; set; }

    public Action? OnUse { get; set; }

    public Action? OnBuyDailyReward { get; set; }

    public Action? OnBuyLuckySpin { get; set; }

    /// <summary>The same number is a sum on the coin button and a count of ads on the ad button.</summary>
    public void ShowPrice(int price)
    {
        txtPrice.Text = price.ToString();
        btnBuyAds.Caption?.Text = txtPrice.Text;
    }

    private static RectNode Look(Color color) =>
        Group(Card(0, 0, color).Stretch(), Glow(Color.White.WithAlpha(0.9f), 220).Top(84));

    private static Button Footer(string text, Color color, Sprite? icon = null) =>
        Button(text, color, icon).Sized(390, 124).Scaled(FooterScale).Bottom(FooterY);

    private static RectNode Remark(string text, Sprite icon, Color color) =>
        Row(8, Picture(icon, 44), Fitted(PlainText(text, 28).Tinted(color))).Bottom(FooterY + 4).RectNode;
}

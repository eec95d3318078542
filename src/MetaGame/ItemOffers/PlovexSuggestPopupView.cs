/*
 * Builds the popup for an offered item and exposes its name and picture as properties that pass
 * straight through to the widgets. Build makes the object first and calls LayOut afterwards, which
 * leaves the constructor free of layout, so a derived view can call LayOut with another title or
 * build a tree of its own.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.ItemOffers;

/// <summary>Shows an item that an ad would earn. A derived view builds its own layout, or takes this one's.</summary>
public class PlovexSuggestPopupView : BaseView
{
    /// <summary>
    /// These fields are null until a layout assigns them, and ItemName and ItemIcon fail before
    /// that. A derived view with its own layout must fill all four.
    /// </summary>
    public Label textItemName = null!;
    public Image imageItemIcon = null!;
    public Button buttonClaim = null!;
    public Button buttonClose = null!;

    public string ItemName
    {
        get => textItemName.Text;
        set => textItemName.Text = value;
    }

    public Sprite? ItemIcon
    {
        get => imageItemIcon.Sprite;
        set => imageItemIcon.Sprite = value;
    }

    [Template(nameof(PlovexSuggestPopupView))]
    public static PlovexSuggestPopupView Build() => new PlovexSuggestPopupView().Configured(view => view.LayOut("Try this!"));

    protected void LayOut(string title) => this.Holding(Popup(title, 1040).ClosedBy(out buttonClose).Holding(
        Card(780, 620, Theme.Blue).Top(450).Holding(
            Sunburst(600).Tinted(Color.White.WithAlpha(0.6f)).At(0, 10),
            Picture(null, 480).Pulsing(0.02f).At(0, 50).As(out imageItemIcon),
            Caption("", 80).Sized(700, 104).Bottom(86).As(out textItemName)),
        AdButton("Get it").Bottom(150).As(out buttonClaim)));
}

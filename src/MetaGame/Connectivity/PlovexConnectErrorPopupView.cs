/*
 * Builds the popup's nodes once and captures into fields those that change later. The presenter
 * writes the texts and shows one of the two pictures at a time, so both texts start empty here.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Connectivity;

/// <summary>Tells the player that the device is offline. A derived view builds its own layout, or takes this one's.</summary>
public class PlovexConnectErrorPopupView : BaseView
{
    public Button Reconnect = null!;
    public Label Message = null!;
    public Label ButtonText = null!;
    public Image ConnectErrorImage = null!;
    public Image ConnectingImage = null!;

    [Template(nameof(PlovexConnectErrorPopupView))]
    public static PlovexConnectErrorPopupView Build() => new PlovexConnectErrorPopupView().Configured(view => view.LayOut());

    /// <summary>
    /// Fills the fields, which are null until it has run, so it must come before the presenter
    /// touches the view.
    /// </summary>
    protected void LayOut()
    {
        this.Holding(Popup("No connection", 940, Theme.Red).WithoutCloseButton().Holding(
            Rounded(Theme.Mist).Sized(300).Top(290).Holding(
                Picture(Icons.Offline, 210).As(out ConnectErrorImage),
                Picture(Icons.Wifi, 200).Tinted(Theme.Blue).Pulsing(0.1f).As(out ConnectingImage)),
            Paragraph("", 48).Sized(780, 200).Top(570).As(out Message),
            Button("", Theme.Blue).Sized(580, 164).Bottom(150).As(out Reconnect)));
        // The caption belongs to the button, so it can be read only after the tree above has
        // assigned Reconnect.
        ButtonText = Reconnect.Caption!;
    }
}

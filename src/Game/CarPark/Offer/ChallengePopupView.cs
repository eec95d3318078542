/*
 * Lays out the popup in code and exposes its two buttons, whose clicks ChallengePopupPresenter
 * handles.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.CarPark.Offer;

/// <summary>A picture of the car park, over the choice to play it.</summary>
[Template(nameof(ChallengePopupView))]
public sealed class ChallengePopupView : BaseView
{
    public readonly Button BtnPlayNow;
    public readonly Button BtnLater;

    /// <summary>
    /// As hands each button to its readonly field through an out argument, which the language
    /// allows only within a constructor, so the layout has to be built here.
    /// </summary>
    public ChallengePopupView() => this.Holding(Popup("Car park", 1240, Theme.Green).WithoutCloseButton().Holding(
        new Image(Sprites.Get("CarParkOffer")).Sized(740, 480).Top(370)
            .Holding(Badge("NEW", Theme.Red, 170).TopLeft(70, 14).Pulsing()),
        Paragraph("A new way to play! Dig a road for every car and park them all.").Top(730),
        Button("Play now", Theme.Green, Icons.Play).Bottom(300).As(out BtnPlayNow),
        Button("Later", Theme.Blue).Sized(380, 124).Bottom(126).As(out BtnLater)));
}

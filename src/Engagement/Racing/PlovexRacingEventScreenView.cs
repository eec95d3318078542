/*
 * Lays out the race popup: time left, the player's total progress, and a column of five lanes. It
 * holds no logic; the presenter writes to its public fields. The number of lanes has to match
 * TotalRacingPlayer, since racer indexes, the player's included, pick a lane directly from
 * playerSliders.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Racing;

[Template(nameof(PlovexRacingEventScreenView))]
public sealed class PlovexRacingEventScreenView : BaseView
{
    /// <summary>
    /// Shows the player's score a second time; while the score rises, the presenter moves it
    /// together with the car in the player's own lane.
    /// </summary>
    public readonly Slider progressSlider;
    public readonly Button closeButton;
    public readonly Label userCurrentAmountText;
    public readonly Label countDownText;

    /// <summary>One lane for each racer, by index.</summary>
    public readonly IReadOnlyList<PlovexRacingRowView> playerSliders =
        [new(Theme.Red), new(Theme.Blue), new(Theme.Green), new(Theme.Purple), new(Theme.Orange)];

    /// <summary>
    /// Field initialisers run before this body, so the lanes already exist when the column takes
    /// them in.
    /// </summary>
    public PlovexRacingEventScreenView() => this.Holding(
        Popup("Coin race", 1400, Theme.Red, 940).ClosedBy(out closeButton).Holding(
            Rounded(Theme.Ink).Sized(340, 72).Top(160).Holding(
                Picture(Icons.Clock, 92).Left(26),
                Caption("", 42).Stretch(new Insets(80, 8, 24, 8)).As(out countDownText)),
            PlainText("Collect coins to reach the chest first!", 42).Sized(840, 60).Top(246),
            ProgressBar(700, 68, Theme.Gold).Top(334).As(out progressSlider).Holding(
                Picture(Icons.Coin, 104).Left(0),
                Picture(Icons.Trophy, 116).Right(0, 6),
                Caption("", 44).Stretch().As(out userCurrentAmountText)),
            Column(14, [.. playerSliders]).Bottom(512)));
}

/*
 * Builds the seasonal popup: a decorated picture, a line of text, one row for each of the two
 * quests, and the coin counter. The constructor fixes which quest each row stands for. It exposes
 * the rows and the close button, and the presenter wires their clicks and fills in the progress.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.SeasonalEvent;

[Template(nameof(HalloweenEventPopupView))]
public sealed class HalloweenEventPopupView : BaseView
{
    public const string IconKey = "PumpkinIcon";

    public HalloweenEventPopupView()
    {
        // Each row is named after its property, which tells the two apart, as both contain a
        // button named EarnButton.
        Quest5Wins = new QuestUI(EventQuest.FiveWins, Icons.Coin).Named(nameof(Quest5Wins));
        Quest10Wins = new QuestUI(EventQuest.TenWins, Icons.CoinPile).Named(nameof(Quest10Wins));
        this.Holding(
            Popup("Halloween", 1200, Theme.Purple, 940).ClosedBy(out var closeButton).Holding(
                new Image(Sprites.Get("HalloweenNight")).Sized(840, 380).Top(320).Holding(
                    Glow(Theme.Orange.WithAlpha(0.7f), 440).At(0, -20),
                    Picture(Sprites.Get(IconKey), 290).At(0, -20).Pulsing(0.03f),
                    Picture(Sprites.Get(IconKey), 140).At(-240, -100).Rotated(10),
                    Picture(Sprites.Get(IconKey), 110).At(220, -112).Rotated(-12)),
                PlainText("Win levels to earn treats!", 50).Sized(820, 70).Top(570),
                Quest5Wins.Top(750),
                Quest10Wins.Top(1010)),
            PlovexCurrencyView.CoinCounter());
        // ClosedBy hands the button out in the middle of the layout expression, so the property
        // can only be set afterwards.
        CloseButton = closeButton;
    }

    public QuestUI Quest5Wins { get; }

    public QuestUI Quest10Wins { get; }

    public Button CloseButton { get; }
}

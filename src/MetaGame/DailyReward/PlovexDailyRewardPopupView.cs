using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>The week on one sheet, with the last and largest prize across its foot.</summary>
[Template(nameof(PlovexDailyRewardPopupView))]
public class PlovexDailyRewardPopupView : BaseView
{
    private const int Columns = 3;

    public readonly PlovexDailyRewardPackAdapter dailyRewardPackAdapter;
    public readonly Button btnClaim;
    public readonly Button btnClose;
    public readonly string claimSoundKey = "claim_reward";

    public PlovexDailyRewardPopupView() => this.Holding(
        Popup("Daily reward", 1360, width: 940).ClosedBy(out btnClose).Holding(
            PlainText("A gift for every day you play!", 44).Tinted(Theme.Shade(Theme.Slate)).Top(158),
            new PlovexDailyRewardPackAdapter(Columns) { FillsLastRow = true, ItemSize = new(0, 276), Spacing = 20, Padding = 6 }
                .Sized(864, 880).Top(650).As(out dailyRewardPackAdapter),

            // The button hides this for as long as there is something to claim.
            Row(14, Picture(Icons.Clock, 72), Fitted(PlainText("See you tomorrow!", 48))).Bottom(146),
            Button("Claim", icon: Icons.Gift).Pulsing(0.025f).Bottom(146).As(out btnClaim)),
        PlovexCurrencyView.CoinCounter());
}

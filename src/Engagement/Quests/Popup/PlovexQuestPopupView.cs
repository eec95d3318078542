/*
 * Lays out the quest popup: tabs, chest strip, quest list and the button that claims all. It holds
 * no logic; the presenter reads the public parts, wires the buttons and binds the two inner views.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Popup;

[Template(nameof(PlovexQuestPopupView))]
public sealed class PlovexQuestPopupView : BaseView
{
    // The quest toast slides in above the ribbon.
    private const float ToastRoom = 40;

    public readonly Button BtnClose;
    public readonly Button BtnClaimAll;
    public readonly PlovexQuestListView ListView;
    public readonly PlovexQuestChestView ChestView;

    /// <summary>The popup opens on the first.</summary>
    public readonly IReadOnlyList<PlovexQuestPopupTabButton> TabButtons = [new("Daily"), new("Career")];

    /// <summary>
    /// The heights depend on each other. The strip is 212 high and centred at 356, so it ends at
    /// 462, above the list's inset of 480; the claim button reaches 104 + 62 = 166 from the bottom,
    /// under the inset of 184.
    /// </summary>
    public PlovexQuestPopupView() => this.Holding(
        Widgets.Popup("Quests", 1440, width: 940).ClosedBy(out BtnClose).Holding(
            Row(20, [.. TabButtons]).Top(176),
            new PlovexQuestChestView().Top(356).As(out ChestView),
            new PlovexQuestListView().Stretch(new Insets(40, 480, 40, 184)).As(out ListView),
            Button("Claim all", Theme.Orange).Sized(460, 124).Bottom(104).As(out BtnClaimAll))
            .Configured(popup => popup.Window.At(0, -ToastRoom)),
        PlovexCurrencyView.CoinCounter());
}

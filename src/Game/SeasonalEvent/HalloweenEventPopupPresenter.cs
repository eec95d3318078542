/*
 * Ties the two quest rows of the event popup to the saved wins and claims. BindData draws both
 * rows, and a press on a row's button goes to Earn, which records the claim, redraws the row and
 * pays. Earn makes no check of its own, so it relies on Show to enable the button only for a quest
 * that can be claimed.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Game.SeasonalEvent;

/// <summary>Shows the wins against the event's goals, and pays for each goal that has been reached.</summary>
[PopupInfo(nameof(HalloweenEventPopupView))]
public sealed class HalloweenEventPopupPresenter(
    SignalBus signalBus,
    EventQuestService eventQuestService,
    PlovexInventoryDataController inventory) : BasePopupPresenter<HalloweenEventPopupView>(signalBus)
{
    public override Task BindData()
    {
        Show(View.Quest5Wins);
        Show(View.Quest10Wins);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.Quest5Wins.EarnButton.Clicked += () => Earn(View.Quest5Wins);
        View.Quest10Wins.EarnButton.Clicked += () => Earn(View.Quest10Wins);
        View.CloseButton.Clicked += CloseView;
    }

    private void Show(QuestUI row)
    {
        var (wins, isEarned) = (eventQuestService.TotalSuccessLevel, eventQuestService.IsEarnedQuest(row.Quest.Id));
        row.Show(wins, isEarned);
        // FiveWins stays disabled at 4 wins and is enabled at 5, until it is claimed.
        row.EarnButton.Interactable = wins >= row.Quest.Wins && !isEarned;
    }

    private void Earn(QuestUI row)
    {
        // Recorded before Show, which reads the claim back and disables the button before the
        // coins are added.
        eventQuestService.SetEarnedQuest(row.Quest.Id);
        Show(row);
        inventory.AddCurrency(row.Quest.Coins).Forget();
    }
}

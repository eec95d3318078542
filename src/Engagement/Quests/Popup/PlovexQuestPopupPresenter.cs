/*
 * Drives the quest popup: it keeps the chosen tag and hands the matching quests to the two views.
 * Opening selects the first tab, and SetTag and a row's finished claim both end in Refresh, which
 * rebuilds everything from the manager's present controllers.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;

namespace Lumeric.Engagement.Quests.Popup;

/// <summary>Shows the quests of one tag at a time: its chests on a strip, and the others in a list.</summary>
[PopupInfo(nameof(PlovexQuestPopupView))]
public sealed class PlovexQuestPopupPresenter(SignalBus signalBus, PlovexQuestManager questManager)
    : PlovexBasePopupPresenter<PlovexQuestPopupView>(signalBus)
{
    private string currentTag = "";

    public override Task BindData()
    {
        SetTag(View.TabButtons[0].Tab);
        return Task.CompletedTask;
    }

    public void SetTag(string tag)
    {
        currentTag = tag;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var tab in View.TabButtons) tab.SetActive(tab.Tab == currentTag);

        // Both halves keep the table's order, on which the chest strip relies for its bar.
        var (chests, listed) = questManager.GetAllControllers()
            .Where(quest => quest.Record.HasTag(currentTag))
            .Split(quest => quest.Record.HasTag(QuestRecord.ChestTag));
        View.ListView.BindData(new PlovexQuestListModel(this, listed));
        // Chests go back to the pool before new ones are spawned, or the strip would hold both
        // sets.
        View.ChestView.Dispose();
        View.ChestView.BindData(new PlovexQuestChestModel(chests));
    }

    public override void Dispose() => View.ChestView.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        foreach (var tab in View.TabButtons) tab.AddOnLick(() => SetTag(tab.Tab));
        // Rows of the list subscribe to this signal; chests do not, and are opened one by one.
        View.BtnClaimAll.Clicked += SignalBus.Fire<ClaimAllQuestSignal>;
        View.BtnClose.Clicked += CloseView;
    }
}

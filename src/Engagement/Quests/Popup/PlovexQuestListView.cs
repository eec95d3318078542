/*
 * Turns the quests it is given into sorted rows for a list adapter, which makes the cells and a
 * presenter for each row. The popup presenter calls BindData again on each refresh, so order and
 * content follow the statuses of that moment. On destruction the view disposes the remaining row
 * presenters itself.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Lists;

namespace Lumeric.Engagement.Quests.Popup;

public sealed record PlovexQuestListModel(PlovexQuestPopupPresenter Parent, IReadOnlyList<PlovexQuestController> Quests);

public sealed class PlovexQuestListItemAdapter()
    : BasicListAdapter<PlovexQuestListItemModel, PlovexQuestListItemView, PlovexQuestListItemPresenter>(
        () => new PlovexQuestListItemView());

/// <summary>Lists the quests that are shown: claimable ones first, then those in progress, then the rest.</summary>
public sealed class PlovexQuestListView : UiComponent
{
    private readonly PlovexQuestListItemAdapter listItemAdapter = new() { ItemSize = new Vector2(0, 174), Spacing = 10 };

    public PlovexQuestListView() => this.Holding(listItemAdapter.Stretch());

    [Inject] private Container Container { get; set; } = null!;

    public void BindData(PlovexQuestListModel model)
    {
        // True sorts before false, and ties keep the order they came in. Statuses 15, 3, 7 thus
        // become 7, 3, 15. The query is lazy, so statuses are read when the adapter runs through
        // it.
        var rows = model.Quests
            .Where(quest => quest.Has(QuestStatus.Shown))
            .OrderByDescending(quest => quest.Status == QuestStatus.NotCollected)
            .ThenByDescending(quest => quest.Status == QuestStatus.NotCompleted)
            .Select(quest => new PlovexQuestListItemModel(model.Parent, quest));
        listItemAdapter.InitItemAdapter(rows, Container).Forget();
    }

    // The rows listen to the game's bus, which outlives the scene.
    protected override void OnDestroy()
    {
        foreach (var row in listItemAdapter.GetPresenters()) row.Dispose();
    }
}

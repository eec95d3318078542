/*
 * Lays out one pooled chest per quest along a progress bar. The popup presenter calls Dispose and
 * then BindData on each refresh: the first returns the old chests to the pool, the second spawns
 * new ones and sets the bar. Without the Dispose, chests of the previous binding would stay on the
 * strip.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Pooling;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Popup;

public sealed record PlovexQuestChestModel(IReadOnlyList<PlovexQuestController> Quests);

/// <summary>Chests at even steps along a bar, which shows how near the last of them is.</summary>
public sealed class PlovexQuestChestView : UiComponent
{
    private static readonly Template ItemTemplate = new(nameof(PlovexQuestChestItemView), () => new PlovexQuestChestItemView());

    private readonly Slider sld;
    private readonly RectNode itemViewContainer;

    public PlovexQuestChestView() => this.Sized(860, 212).Holding(
        Card(0, 0, Theme.Purple).Stretch(),
        ProgressBar(710, 48, Theme.Gold).At(-10, 18).As(out sld).Holding(
            Picture(Icons.Star, 96).Left(6),
            Group().Stretch(new Insets(24, 0)).As(out itemViewContainer)));

    [Inject] private ObjectPoolManager Pools { get; set; } = null!;

    public void BindData(PlovexQuestChestModel model)
    {
        Node.SetActive(model.Quests.Count > 0);
        // Leaving here also protects the division by the count and the look at the last quest
        // below.
        if (model.Quests.Count == 0) return;

        foreach (var (index, quest) in model.Quests.Index())
        {
            // Chest i stands at (i + 1) / count of the width, so four chests stand at 0.25, 0.5,
            // 0.75 and 1, the last at the bar's end.
            Pools.Spawn<PlovexQuestChestItemView>(ItemTemplate, itemViewContainer)
                .Pinned(new Vector2((index + 1f) / model.Quests.Count, 0.5f), 0, 0)
                .BindData(new PlovexQuestChestItemModel(quest));
        }

        // The last quest alone drives the bar until all are completed, so the order of the table
        // matters.
        sld.Value = model.Quests.All(quest => quest.Has(QuestStatus.Completed)) ? 1 : ShareDone(model.Quests[^1]);
    }

    public void Dispose() => Pools.RecycleAll(ItemTemplate);

    private static float ShareDone(PlovexQuestController quest)
    {
        // Progress handlers are read only while completion is being followed; otherwise the bar is
        // either full or empty.
        if (!quest.IsFollowingCompletion) return quest.Has(QuestStatus.Completed) ? 1 : 0;

        var goal = quest.GetCompleteProgressHandlers()[^1];
        return goal.CurrentProgress / goal.MaxProgress;
    }
}

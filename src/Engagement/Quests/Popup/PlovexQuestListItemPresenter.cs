/*
 * Fills one cell of the quest list and claims its quest's reward, on the cell's button or on the
 * "claim all" signal. BindData takes the cell by setting the view's Owner and joins the signal
 * bus; Dispose undoes both. A claim collects the reward, waits for the end of the frame and then
 * has the popup rebuild its lists. As cells are passed between rows, a row checks that it still
 * owns the cell before it repaints or releases it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.Lists;
using Lumeric.MetaGame.Features;

namespace Lumeric.Engagement.Quests.Popup;

public sealed record PlovexQuestListItemModel(PlovexQuestPopupPresenter Parent, PlovexQuestController Quest);

/// <summary>One quest in the list, which must have one reward and one completion condition.</summary>
public sealed class PlovexQuestListItemPresenter(
    IGameAssets gameAssets, IAudioService audioService, GameFeaturesSetting gameFeaturesSetting, SignalBus signalBus)
    : BaseUIItemPresenter<PlovexQuestListItemView, PlovexQuestListItemModel>(gameAssets)
{
    public PlovexQuestListItemModel Model { get; private set; } = null!;

    private PlovexQuestController Quest => Model.Quest;

    /// <summary>
    /// False once another row has bound itself to the same view, from when this row must leave the
    /// cell's look alone.
    /// </summary>
    private bool HasCell => View.Owner == this;

    public override void BindData(PlovexQuestListItemModel param)
    {
        Model = param;
        View.Owner = this;

        // Single throws unless the row has exactly one reward.
        var reward = Quest.Record.Rewards.Single();
        View.ImgReward.Sprite = GameAssets.ForceLoadAsset<Sprite>(reward.Image);
        View.TxtReward.Text = reward.Value.ToString();
        View.TxtName.Text = Quest.Record.Name;
        View.TxtDesc.Text = Quest.Record.Description;
        ShowStatus(Quest.Status);
        // The bus holds on to this row until Dispose, which must therefore follow each binding.
        signalBus.Subscribe<ClaimAllQuestSignal>(ClaimQuestItem);
    }

    public override void Dispose()
    {
        signalBus.Unsubscribe<ClaimAllQuestSignal>(ClaimQuestItem);
        // A later row may own the cell by now, and clearing its Owner would make its buttons dead.
        if (HasCell) View.Owner = null;
    }

    public void OnClickGo() => Model.Parent.CloseView();

    public void OnClickClaim()
    {
        // The pattern needs at least one character, so a null or empty key plays no sound.
        if (gameFeaturesSetting.QuestSystemConfig.questClaimSoundKey is [_, ..] sound) audioService.PlaySound(sound);
        ClaimQuestItem();
    }

    public void ClaimQuestItem()
    {
        if (HasCell) ShowStatus(Quest.Status | QuestStatus.Collected);
        CollectAndRefresh().Forget();
    }

    private async Task CollectAndRefresh()
    {
        await Quest.CollectReward(View.ImgReward.RectNode);

        // A refresh replaces every row, so it must not come before the others have heard "claim all".
        await Wait.EndOfFrame(View.Lifetime);
        Model.Parent.Refresh();
    }

    private void ShowStatus(QuestStatus status)
    {
        (View.TxtProgress.Text, View.SldProgress.Value) = DescribeProgress();
        // The first two groups need an exact status. A quest shown but not started (2) matches
        // none of the three, so its cell has neither a button nor a tick.
        View.NormalObjects.SetActive(status == QuestStatus.NotCompleted);
        View.CompletedObjects.SetActive(status == QuestStatus.NotCollected);
        View.CollectedObjects.SetActive(status.HasFlag(QuestStatus.Collected));
    }

    private (string Text, float Share) DescribeProgress()
    {
        // Completion is tested first, so a completed quest reads as full without its handlers
        // being consulted.
        if (Quest.Has(QuestStatus.Completed)) return ("Completed", 1);
        if (!Quest.IsFollowingCompletion) return ("", 0);

        // Throws unless the quest has exactly one completion handler.
        var goal = Quest.GetCompleteProgressHandlers().Single();
        return ($"{goal.CurrentProgress}/{goal.MaxProgress}", goal.CurrentProgress / goal.MaxProgress);
    }
}

using Lumeric.Engagement.Quests.Conditions;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engagement.Quests.Conditions.ICondition.IProgress;

namespace Lumeric.Engagement.Quests;

/// <summary>One run of one quest: takes its steps as their conditions come to hold, and pays its rewards.</summary>
public sealed class PlovexQuestController(
    QuestRecord record,
    PlovexQuestProgress.Quest progress,
    Container instantiator,
    SignalBus signalBus,
    PlovexInventoryDataController inventoryDataController,
    PlovexQuestProgress allProgress,
    IHandleUserDataServices userData,
    QuestRedirectHandlers redirectHandlers) : IDisposable
{
    private readonly Dictionary<ICondition.IProgress, IHandler> progressHandlers = [];

    public QuestRecord Record => record;

    public PlovexQuestProgress.Quest Progress => progress;

    public QuestStatus Status => progress.Status;

    /// <summary>Whether there are completion handlers to ask: from the quest's start until its collection or reset.</summary>
    public bool IsFollowingCompletion => progress.CompleteProgress is [var first, ..] && progressHandlers.ContainsKey(first);

    public bool Has(QuestStatus step) => (Status & step) == step;

    public void Initialize()
    {
        AddHandlers(record.ResetConditions, progress.ResetProgress);
        if (!Has(QuestStatus.Started)) AddHandlers(record.StartConditions, progress.StartProgress);
        if (!Has(QuestStatus.Shown)) AddHandlers(record.ShowConditions, progress.ShowProgress);
        if (Has(QuestStatus.Started) && !Has(QuestStatus.Collected))
        {
            AddHandlers(record.CompleteConditions, progress.CompleteProgress);
        }
    }

    /// <summary>Takes every step that is due, and announces each.</summary>
    public void UpdateStatus()
    {
        if (!Has(QuestStatus.Started) && Holds(progress.StartProgress))
        {
            RemoveHandlers(progress.StartProgress);
            AddHandlers(record.CompleteConditions, progress.CompleteProgress);
            Take(QuestStatus.Started);
        }

        if (!Has(QuestStatus.Shown) && Holds(progress.ShowProgress))
        {
            RemoveHandlers(progress.ShowProgress);
            Take(QuestStatus.Shown);
        }

        if (Has(QuestStatus.Started) && !Has(QuestStatus.Completed) && Holds(progress.CompleteProgress))
        {
            Take(QuestStatus.Completed);
        }
    }

    /// <summary>Never while the reward waits to be claimed.</summary>
    public bool CanBeReset() =>
        record.ResetConditions.Count > 0 && Status != QuestStatus.NotCollected && Holds(progress.ResetProgress);

    /// <summary>
    /// Pays a claimable quest, at once and only once, and forces the quests to the disk with the rewards. The task ends when
    /// the rewards have landed.
    /// </summary>
    public Task CollectReward(RectNode? startAnimRectTransform = null)
    {
        if (Status != QuestStatus.NotCollected) return Task.CompletedTask;

        RemoveHandlers(progress.CompleteProgress);
        progress.Status |= QuestStatus.Collected;
        var landing = Task.WhenAll(record.Rewards.Select(
            reward => inventoryDataController.AddGenericReward(reward.Id, reward.Value, startAnimRectTransform)));
        userData.Save(allProgress, force: true).Forget();
        return landing;
    }

    /// <summary>Leads the player to the quest's targets, one after another.</summary>
    public async Task HandleRedirect()
    {
        foreach (var target in record.Target)
        {
            var handler = redirectHandlers.GetOrAdd(
                target, () => (IRedirectTarget.IHandler)instantiator.Instantiate(target.GetTypeHandle()));
            handler.RedirectTarget = target;
            await handler.Handle();
        }
    }

    /// <exception cref="KeyNotFoundException">The quest is not following its completion.</exception>
    public IReadOnlyList<IHandler> GetCompleteProgressHandlers() =>
        progress.CompleteProgress.ConvertAll(part => progressHandlers[part]);

    public IReadOnlyCollection<IHandler> GetAllProgressHandlers() => progressHandlers.Values;

    /// <summary>Stops following the game. The saved progress stays.</summary>
    public void Dispose() => RemoveHandlers([.. progressHandlers.Keys]);

    private void Take(QuestStatus step)
    {
        progress.Status |= step;
        signalBus.Fire(new QuestStatusChangedSignal(this));
    }

    private bool Holds(List<ICondition.IProgress> list)
    {
        foreach (var part in list)
        {
            if (!progressHandlers.TryGetValue(part, out var handler) || !handler.IsSatisfied()) return false;
        }

        return true;
    }

    private void AddHandlers(List<ICondition> conditions, List<ICondition.IProgress> list)
    {
        foreach (var (condition, part) in IterTools.StrictZip(conditions, list))
        {
            if (progressHandlers.ContainsKey(part)) continue;

            var handler = (IHandler)instantiator.Instantiate(part.HandlerType);
            handler.Condition = condition;
            handler.Progress = part;
            handler.Initialize();
            progressHandlers[part] = handler;
        }
    }

    private void RemoveHandlers(List<ICondition.IProgress> list)
    {
        foreach (var part in list)
        {
            if (progressHandlers.Remove(part, out var handler)) handler.Dispose();
        }
    }
}

using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Counts the signals of a class that are raised while the quest waits.</summary>
public abstract class BaseSignalCountCondition<TSignal> : BaseCondition
{
    public int Count { get; init; }

    /// <summary>What one signal adds to the count.</summary>
    protected virtual int Worth(TSignal signal) => 1;

    public abstract class CountProgress : BaseProgress
    {
        public int Count { get; set; }

        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler(SignalBus signalBus) : BaseHandler<BaseSignalCountCondition<TSignal>, CountProgress>
        {
            public override float CurrentProgress => Progress.Count;

            public override float MaxProgress => Condition.Count;

            public override void Initialize() => signalBus.Subscribe<TSignal>(OnSignal);

            public override void Dispose() => signalBus.Unsubscribe<TSignal>(OnSignal);

            private void OnSignal(TSignal signal) => Progress.Count += Condition.Worth(signal);
        }
    }
}

/// <summary>Counts the changes of a balance, so spending lowers it.</summary>
public sealed class CollectCurrencyCondition : BaseSignalCountCondition<OnUpdateCurrencySignal>
{
    public string CurrencyId { get; init; } = "";

    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override int Worth(OnUpdateCurrencySignal signal) => signal.Id == CurrencyId ? signal.Amount : 0;

    public sealed class Progress : CountProgress;
}

/// <summary>Counts the quests that become claimable.</summary>
public sealed class CompleteQuestCountCondition : BaseSignalCountCondition<QuestStatusChangedSignal>
{
    /// <summary>Without one, every quest counts.</summary>
    public string? Tag { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override int Worth(QuestStatusChangedSignal signal) =>
        signal.QuestController is { Status: QuestStatus.NotCollected } quest && (Tag is null || quest.Record.HasTag(Tag)) ? 1 : 0;

    public sealed class Progress : CountProgress;
}

/*
 * Keeps a running total in the progress: the handler subscribes in Initialize, adds the Worth of
 * each signal it hears, and unsubscribes in Dispose, so signals raised outside that span are
 * missed.
 */
using Lumeric.Engine.Composition;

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

            /// <summary>
            /// The total is not clamped, so a negative Worth can undo a satisfied condition: 12 of
            /// 10 becomes 7 after -5.
            /// </summary>
            private void OnSignal(TSignal signal) => Progress.Count += Condition.Worth(signal);
        }
    }
}

namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>The base of every kind of condition. The table finds a kind by its class name, less "Condition".</summary>
public abstract class BaseCondition : ICondition
{
    public abstract ICondition.IProgress SetupProgress();

    public abstract class BaseProgress : ICondition.IProgress
    {
        // Not public, so that it is not saved.
        Type ICondition.IProgress.HandlerType => HandlerType;

        protected abstract Type HandlerType { get; }

        protected abstract class BaseHandler<TCondition, TProgress> : ICondition.IProgress.IHandler
            where TCondition : BaseCondition
            where TProgress : BaseProgress
        {
            public abstract float CurrentProgress { get; }

            public abstract float MaxProgress { get; }

            ICondition ICondition.IProgress.IHandler.Condition
            {
                set => Condition = (TCondition)value;
            }

            ICondition.IProgress ICondition.IProgress.IHandler.Progress
            {
                set => Progress = (TProgress)value;
            }

            protected TCondition Condition { get; private set; } = null!;

            protected TProgress Progress { get; private set; } = null!;

            public virtual void Initialize()
            {
            }

            public virtual void Dispose()
            {
            }
        }

        /// <summary>The handler of a condition that either holds or doesn't.</summary>
        protected abstract class CheckHandler<TCondition, TProgress> : BaseHandler<TCondition, TProgress>
            where TCondition : BaseCondition
            where TProgress : BaseProgress
        {
            public sealed override float CurrentProgress => Holds() ? 1 : 0;

            public sealed override float MaxProgress => 1;

            protected abstract bool Holds();
        }
    }
}

namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>
/// Something that a quest waits for. It is three objects: the parameters from the table, the progress that is saved, and
/// a handler that follows the game for as long as the quest waits.
/// </summary>
public interface ICondition
{
    IProgress SetupProgress();

    /// <summary>Each kind has a class of its own. It is saved under that name, so renaming it loses progress.</summary>
    interface IProgress
    {
        /// <summary>The class of the <see cref="IHandler"/>, which the container creates.</summary>
        Type HandlerType { get; }

        /// <summary>Is given its condition and progress, and is then initialised.</summary>
        interface IHandler : IDisposable
        {
            ICondition Condition { set; }

            IProgress Progress { set; }

            float CurrentProgress { get; }

            float MaxProgress { get; }

            void Initialize();
        }
    }
}

public static class ConditionHandlerExtensions
{
    public static bool IsSatisfied(this ICondition.IProgress.IHandler handler) => handler.CurrentProgress >= handler.MaxProgress;
}

namespace Lumeric.MetaGame.Tutorial;

public sealed record TutorialCompletionSignal(bool Success, string TutorialId);

/// <summary>A signal that finishes a tutorial step.</summary>
public interface IHaveStepId
{
    string StepId { get; }
}

/// <summary>The button that a tutorial step highlights was pressed.</summary>
public sealed record FTUEButtonClickSignal(string StepId) : IHaveStepId;

/// <summary>The player did what a tutorial step asks.</summary>
public sealed record FTUEDoActionSignal(string StepId) : IHaveStepId;

/// <summary>A tutorial step may be due.</summary>
public sealed record FTUETriggerSignal(string StepId);

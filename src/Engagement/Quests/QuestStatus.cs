namespace Lumeric.Engagement.Quests;

/// <summary>The steps that a quest has taken. One that is completed but not shown is none of the three combinations.</summary>
[Flags]
public enum QuestStatus
{
    Started = 1,
    Shown = 2,
    Completed = 4,
    Collected = 8,

    /// <summary>In progress.</summary>
    NotCompleted = Started | Shown,

    /// <summary>The reward can be claimed.</summary>
    NotCollected = NotCompleted | Completed,

    All = NotCollected | Collected,
}

/// <summary>A quest was started, shown or completed. Collecting its reward raises nothing.</summary>
public sealed record QuestStatusChangedSignal(PlovexQuestController QuestController);

/// <summary>Asks the rows of the quest list to claim their rewards.</summary>
public sealed class ClaimAllQuestSignal;

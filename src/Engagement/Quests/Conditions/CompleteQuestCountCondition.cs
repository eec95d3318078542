/*
 * Turns each quest status signal into 1 or 0, which the base handler adds to the count.
 */
namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Counts the quests that become claimable.</summary>
public sealed class CompleteQuestCountCondition : BaseSignalCountCondition<QuestStatusChangedSignal>
{
    /// <summary>Without one, every quest counts.</summary>
    public string? Tag { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    /// <summary>
    /// The status must equal NotCollected exactly; a quest at any other combination of steps adds
    /// 0.
    /// </summary>
    protected override int Worth(QuestStatusChangedSignal signal) =>
        signal.QuestController is { Status: QuestStatus.NotCollected } quest && (Tag is null || quest.Record.HasTag(Tag)) ? 1 : 0;

    public sealed class Progress : CountProgress;
}

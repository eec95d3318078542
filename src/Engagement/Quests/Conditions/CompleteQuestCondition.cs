namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Holds once another quest, of an earlier row, is completed; also after that one has been reset.</summary>
public sealed class CompleteQuestCondition : BaseCondition
{
    public string QuestId { get; init; } = "";

    public override ICondition.IProgress SetupProgress() => new Progress();

    public sealed class Progress : BaseProgress
    {
        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler(PlovexQuestManager questManager) : CheckHandler<CompleteQuestCondition, Progress>
        {
            private PlovexQuestController quest = null!;

            public override void Initialize() => quest = questManager.GetController(Condition.QuestId);

            protected override bool Holds()
            {
                // A reset replaces the controller, and the old one would never complete.
                if (!quest.Has(QuestStatus.Completed)) quest = questManager.GetController(Condition.QuestId);
                return quest.Has(QuestStatus.Completed);
            }
        }
    }
}

/*
 * Compares the current level with the table's at each check, so the progress stores nothing and a
 * level reached before the quest began to wait counts too.
 */
using Lumeric.MetaGame.Levels;

namespace Lumeric.Engagement.Quests.Conditions;

public sealed class ReachLevelCondition : BaseCondition
{
    public int Level { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    public sealed class Progress : BaseProgress
    {
        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler(PlovexLevelDataController levels) : CheckHandler<ReachLevelCondition, Progress>
        {
            protected override bool Holds() => levels.CurrentLevel >= Condition.Level;
        }
    }
}

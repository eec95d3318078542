using Lumeric.Engagement.Quests.Conditions;
using Lumeric.Foundation.UserData;

namespace Lumeric.Engagement.Quests;

/// <summary>The saved progress of every quest that the player has met.</summary>
public sealed class PlovexQuestProgress : ILocalData
{
    public Dictionary<string, Quest> Storage { get; } = [];

    public void Init()
    {
    }

    /// <summary>Each list has one progress for each condition in the row's list of that name, in the same order.</summary>
    public sealed class Quest
    {
        /// <summary>For the store, which fills it.</summary>
        public Quest()
        {
        }

        public Quest(QuestRecord record)
        {
            FitTo(record);
            if (record.StartConditions.Count == 0) Status |= QuestStatus.Started;
            if (record.ShowConditions.Count == 0) Status |= QuestStatus.Shown;
        }

        public QuestStatus Status { get; set; }

        public List<ICondition.IProgress> StartProgress { get; } = [];

        public List<ICondition.IProgress> ShowProgress { get; } = [];

        public List<ICondition.IProgress> CompleteProgress { get; } = [];

        public List<ICondition.IProgress> ResetProgress { get; } = [];

        /// <summary>Starts all four lists over, keeping the status, if any no longer matches the row.</summary>
        public void FitTo(QuestRecord record)
        {
            (List<ICondition.IProgress> Saved, List<ICondition.IProgress> Fresh)[] lists =
            [
                (StartProgress, Setup(record.StartConditions)),
                (ShowProgress, Setup(record.ShowConditions)),
                (CompleteProgress, Setup(record.CompleteConditions)),
                (ResetProgress, Setup(record.ResetConditions)),
            ];
            if (Array.TrueForAll(lists, list => Kinds(list.Saved).SequenceEqual(Kinds(list.Fresh)))) return;

            foreach (var (saved, fresh) in lists)
            {
                saved.Clear();
                saved.AddRange(fresh);
            }
        }

        private static List<ICondition.IProgress> Setup(List<ICondition> conditions) =>
            conditions.ConvertAll(condition => condition.SetupProgress());

        private static IEnumerable<Type?> Kinds(IEnumerable<ICondition.IProgress?> list) =>
            list.Select(progress => progress?.GetType());
    }
}

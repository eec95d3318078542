using Lumeric.Engine.Composition;
using Lumeric.Game.MainMode;

namespace Lumeric.Game.SeasonalEvent;

/// <summary>Counts the main-mode levels won, and remembers which of the event's quests have been claimed.</summary>
public sealed class EventQuestService(SignalBus signalBus, EventQuestLocalData data) : IInitializable, IDisposable
{
    public int TotalSuccessLevel => data.TotalSuccessLevel;

    public void Initialize() => signalBus.Subscribe<LevelEndSignal>(OnLevelEnd);

    public void Dispose() => signalBus.Unsubscribe<LevelEndSignal>(OnLevelEnd);

    public bool IsEarnedQuest(int questId) => (data.EarnedQuests & (1 << questId)) != 0;

    public void SetEarnedQuest(int questId) => data.EarnedQuests |= 1 << questId;

    private void OnLevelEnd(LevelEndSignal signal)
    {
        if (signal.IsSuccess) data.TotalSuccessLevel++;
    }
}

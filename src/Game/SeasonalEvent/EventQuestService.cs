using Lumeric.Engine.Composition;
using Lumeric.Foundation.UserData;
using Lumeric.Game.MainMode;

namespace Lumeric.Game.SeasonalEvent;

/// <summary>Counts the main-mode levels won, and remembers which of the event's quests have been claimed.</summary>
public sealed class EventQuestService(SignalBus signalBus, EventQuestLocalData data, IHandleUserDataServices userData)
    : IInitializable, IDisposable
{
    public int TotalSuccessLevel => data.TotalSuccessLevel;

    public void Initialize() => signalBus.Subscribe<LevelEndSignal>(OnLevelEnd);

    public void Dispose() => signalBus.Unsubscribe<LevelEndSignal>(OnLevelEnd);

    public bool IsEarnedQuest(int questId) => (data.EarnedQuests & (1 << questId)) != 0;

    /// <summary>Forces the record to the disk, so that the claim goes there with the reward that it pays.</summary>
    public void SetEarnedQuest(int questId)
    {
        data.EarnedQuests |= 1 << questId;
        userData.Save(data, force: true).Forget();
    }

    private void OnLevelEnd(LevelEndSignal signal)
    {
        if (signal.IsSuccess) data.TotalSuccessLevel++;
    }
}

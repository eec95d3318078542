using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.UserData;

namespace Lumeric.Engagement.Quests;

/// <summary>Runs every quest of the table, from the moment that both the saved records and the tables have loaded.</summary>
public sealed class PlovexQuestManager(
    Container instantiator, SignalBus signalBus, PlovexQuestBlueprint questBlueprint, PlovexQuestProgress questProgress)
    : IInitializable, ITickable
{
    private readonly OrderedDictionary<string, PlovexQuestController> controllers = [];
    private bool hasRecords;
    private bool hasTables;

    public void Initialize()
    {
        signalBus.Subscribe<UserDataLoadedSignal>(() => StartOnceLoaded(ref hasRecords));
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(() => StartOnceLoaded(ref hasTables));
    }

    public void Tick()
    {
        for (var i = 0; i < controllers.Count; i++)
        {
            if (controllers.GetAt(i).Value is var quest && quest.CanBeReset()) Reset(quest);
        }

        foreach (var quest in controllers.Values) quest.UpdateStatus();
    }

    /// <summary>The quest's present run; a reset replaces it.</summary>
    public PlovexQuestController GetController(string questId) => controllers[questId];

    /// <summary>In the order of the table.</summary>
    public IReadOnlyList<PlovexQuestController> GetAllControllers() => controllers.Values;

    private void StartOnceLoaded(ref bool hasLoaded)
    {
        hasLoaded = true;
        if (!hasRecords || !hasTables || controllers.Count > 0) return;

        // One faulty row must stop neither the other quests nor the loading screen, which raised the signal.
        foreach (var record in questBlueprint.Values) Log.Guard(record, MakeQuest);
    }

    private void Reset(PlovexQuestController quest)
    {
        quest.Dispose();
        questProgress.Storage.Remove(quest.Record.Id);
        MakeQuest(quest.Record);
    }

    private void MakeQuest(QuestRecord record)
    {
        var entry = questProgress.Storage.GetValueOrDefault(record.Id) ?? new PlovexQuestProgress.Quest(record);
        entry.FitTo(record);
        questProgress.Storage[record.Id] = entry;

        var quest = instantiator.Instantiate<PlovexQuestController>(record, entry);
        quest.Initialize();
        controllers[record.Id] = quest;
    }
}

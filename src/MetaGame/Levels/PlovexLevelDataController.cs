/*
 * Announces the start, end and skipping of main levels on the signal bus, while the base class
 * changes the progress, calls these hooks and saves.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.MetaGame.Levels;

/// <summary>The only writer of the player's progress through the main levels.</summary>
public sealed class PlovexLevelDataController(
    PlovexLevelBlueprint levelBlueprint,
    PlovexUserLevelData levelData,
    PlovexInventoryDataController inventory,
    SignalBus signalBus,
    IHandleUserDataServices userData) : LevelProgressController<PlovexLevelRecord>(levelData, levelBlueprint, inventory, userData)
{
    protected override void OnStarted(int level) => signalBus.Fire(new LevelStartedSignal(level));

    /// <summary>
    /// Fired before the base class moves on, so handlers still find CurrentLevel at the level that
    /// ended. CurrentIdToValue stays null here.
    /// </summary>
    protected override void OnEnded(int level, bool isWin, int time) =>
        signalBus.Fire(new LevelEndedSignal { Level = level, IsWin = isWin, Time = time });

    protected override void OnSkipped(int level, int time) =>
        signalBus.Fire(new LevelSkippedSignal { Level = level, Time = time });
}

/*
 * Ties the shared progress logic of LevelProgressController to the car park's saved data and
 * table. The base class calls the three hooks, which pass each event on as a signal, so listeners
 * need not know this class.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.CarPark.Progress;

/// <summary>The only writer of the player's progress through the car-park levels.</summary>
public sealed class PlovexCarParkLevelDataController(
    ChallengeBlueprint challengeBlueprint,
    PlovexCarParkLevelData levelData,
    PlovexInventoryDataController inventory,
    SignalBus signalBus,
    IHandleUserDataServices userData)
    : LevelProgressController<ChallengeRecord>(levelData, challengeBlueprint, inventory, userData)
{
    protected override void OnStarted(int level) => signalBus.Fire(new LevelCarParkStartedSignal(level));

    /// <summary>
    /// CurrentIdToValue is left out, so handlers find it null.
    /// </summary>
    protected override void OnEnded(int level, bool isWin, int time) =>
        signalBus.Fire(new LevelCarParkEndSignal(level, isWin, time));

    protected override void OnSkipped(int level, int time) => signalBus.Fire(new LevelCarParkSkippedSignal(level, time));
}

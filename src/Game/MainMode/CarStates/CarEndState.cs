/*
 * Lets the states that finish a level, such as CarLoseState, announce the result on the signal
 * bus.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>A state that only the next map leaves.</summary>
public abstract class CarEndState(MapController mapController, SignalBus signalBus, PlovexLevelDataController levels) : CarState
{
    /// <summary>
    /// With no current map the pattern fails, so the level is reported as not a challenge.
    /// </summary>
    protected void EndLevel(bool isSuccess) =>
        signalBus.Fire(new LevelEndSignal(isSuccess, levels.CurrentLevel, mapController.CurrentMap is { IsChallenge: true }));
}

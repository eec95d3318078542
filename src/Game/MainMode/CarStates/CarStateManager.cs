using Lumeric.Engine.Composition;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.StateMachines;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>The player's car's state machine. Every spawned map starts it afresh with a new car.</summary>
public sealed class CarStateManager(
    IReadOnlyList<ICarState> states,
    CacheLocalData cacheLocalData,
    MapController mapController,
    CarController carController,
    SignalBus signalBus) : StateManager(Bind(states, carController)), IInitializable, IDisposable
{
    public void Initialize() => signalBus.Subscribe<MapSpawnedSignal>(OnMapSpawned);

    public void Dispose()
    {
        signalBus.Unsubscribe<MapSpawnedSignal>(OnMapSpawned);

        // The bus outlives the scene, and the current state may be subscribed to it.
        CurrentState?.Exit();
    }

    private static IReadOnlyList<ICarState> Bind(IReadOnlyList<ICarState> states, CarController carController)
    {
        foreach (var state in states) state.CarController = carController;
        return states;
    }

    private void OnMapSpawned(MapSpawnedSignal signal)
    {
        carController.OnMapSpawned(signal);
        if (mapController.MapSpawnedTime <= 1) SetState<CarWaitingState>();
        else SetState<CarFallingState>();
        cacheLocalData.Reset();
    }
}

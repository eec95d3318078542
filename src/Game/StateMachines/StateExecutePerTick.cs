using Lumeric.Engine.Composition;

namespace Lumeric.Game.StateMachines;

/// <summary>Ticks state machines once a frame.</summary>
public sealed class StateExecutePerTick(params StateManager[] stateManager) : ITickable
{
    public void Tick()
    {
        foreach (var manager in stateManager) manager.Tick();
    }
}

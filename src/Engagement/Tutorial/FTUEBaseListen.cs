using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Tutorial;

namespace Lumeric.Engagement.Tutorial;

/// <summary>Turns something that happens in the game into step triggers. Each derived class is found at start-up.</summary>
public abstract class FTUEBaseListen(SignalBus signalBus, PlovexFTUEBlueprint ftueBlueprint) : IInitializable
{
    protected SignalBus SignalBus => signalBus;

    protected PlovexFTUEBlueprint FtueBlueprint => ftueBlueprint;

    public void Initialize() => InitInternal();

    protected abstract void InitInternal();

    protected void FireFtueTriggerSignal(string stepId) => signalBus.Fire(new FTUETriggerSignal(stepId));
}

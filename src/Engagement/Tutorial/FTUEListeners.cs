using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;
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

/// <summary>Offers a screen's steps, in the order of the table, whenever it opens.</summary>
public sealed class FTUEListenScreenShow(SignalBus signalBus, PlovexFTUEBlueprint ftueBlueprint)
    : FTUEBaseListen(signalBus, ftueBlueprint)
{
    // Not from the start: the loading screen opens while a worker is still filling the table.
    protected override void InitInternal() =>
        SignalBus.Subscribe<LoadBlueprintDataSucceedSignal>(() => SignalBus.Subscribe<ScreenShowSignal>(OnScreenShow));

    private void OnScreenShow(ScreenShowSignal signal)
    {
        if (signal.ScreenPresenter is not { } screen) return;

        foreach (var step in FtueBlueprint.StepsOn(screen).Where(step => step.EnableTrigger)) FireFtueTriggerSignal(step.Id);
    }
}

using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Engagement.Tutorial;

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

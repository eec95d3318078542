using Lumeric.Engagement.Highlight;
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Tutorial;

namespace Lumeric.Engagement.Tutorial;

/// <summary>Holds the one running tutorial step and its highlight.</summary>
public sealed class PlovexFTUEController(
    HighlightController highlightController, PlovexFTUEBlueprint plovexFtueBlueprint, SignalBus signalBus)
{
    private string? currentActiveStepId;

    public bool ThereIsFTUEActive() => !string.IsNullOrEmpty(currentActiveStepId);

    /// <summary>The step stays active even if its highlight is never found.</summary>
    public void DoActiveFTUE(string stepId, IEnumerable<Node> objectsToShow)
    {
        currentActiveStepId = stepId;
        objectsToShow.SetActive(true);
        Highlight(plovexFtueBlueprint[stepId]).Forget();
    }

    /// <summary>Ends the running step, if it is this one.</summary>
    public void DoDeactiveFTUE(string stepId)
    {
        if (!ThereIsFTUEActive() || stepId != currentActiveStepId) return;

        currentActiveStepId = null;
        if (plovexFtueBlueprint[stepId].HighLightPath != "") highlightController.TurnOffHighlight();
    }

    private async Task Highlight(PlovexFTUERecord step)
    {
        if (step.HighLightPath == "") return;

        await highlightController.SetHighlight(
            step.HighLightPath, step.ButtonCanClick, () => signalBus.Fire(new FTUEButtonClickSignal(step.Id)));
        highlightController.ConfigHand(TypeConfigHand.AllAppear, step.HandSizeDelta, step.Radius, step.HandAnchor);
    }
}

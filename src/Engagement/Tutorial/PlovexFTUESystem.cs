using Lumeric.Engine.Composition;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Tutorial;

namespace Lumeric.Engagement.Tutorial;

/// <summary>Decides when a tutorial step starts, records its end and chains to the next.</summary>
public sealed class PlovexFTUESystem(
    SignalBus signalBus,
    PlovexFTUEDataController plovexFtueDataController,
    PlovexFTUEBlueprint plovexFtueBlueprint,
    PlovexFTUEController plovexFtueController,
    IScreenManager screenManager,
    IEnumerable<IFtueCondition> conditions) : IInitializable
{
    private readonly Dictionary<string, HashSet<Node>> enableObjects = [];
    private readonly Dictionary<string, HashSet<Node>> disableObjects = [];

    public IReadOnlyDictionary<string, IFtueCondition> IDToFtueConditions { get; } = conditions.ToDictionary(kind => kind.Id);

    /// <summary>Objects that appear once their step can start, and then stay.</summary>
    public IReadOnlyDictionary<string, HashSet<Node>> StepIdToEnableObjects => enableObjects;

    /// <summary>Objects that show only while their step runs.</summary>
    public IReadOnlyDictionary<string, HashSet<Node>> StepIdToDisableObjects => disableObjects;

    public void Initialize()
    {
        signalBus.Subscribe<FTUETriggerSignal>(signal => Trigger(signal.StepId));
        signalBus.Subscribe<FTUEButtonClickSignal>(OnFTUEStepFinishedHandler);
        signalBus.Subscribe<FTUEDoActionSignal>(OnFTUEStepFinishedHandler);
    }

    public void RegisterEnableObjectToStepId(Node node, string stepId)
    {
        Living(enableObjects, stepId).Add(node);
        node.SetActive(plovexFtueDataController.IsFinishedStep(stepId) || IsFTUEActiveAble(stepId));
    }

    public void RegisterDisableObjectToStepId(Node node, string stepId)
    {
        node.SetActive(false);
        Living(disableObjects, stepId).Add(node);
    }

    /// <summary>Finishes any step, running or not.</summary>
    public void OnFTUEStepFinishedHandler(IHaveStepId signal)
    {
        plovexFtueDataController.CompleteStep(signal.StepId);
        Living(disableObjects, signal.StepId).SetActive(false);
        plovexFtueController.DoDeactiveFTUE(signal.StepId);
        Trigger(plovexFtueBlueprint[signal.StepId].NextStepId);
    }

    /// <summary>Whether the step may start now. One that requires an unknown step never may.</summary>
    public bool IsFTUEActiveAble(string stepId)
    {
        if (plovexFtueDataController.IsFinishedStep(stepId)) return false;

        var step = plovexFtueBlueprint[stepId];
        return step.RequireTriggerComplete.TrueForAll(plovexFtueDataController.IsFinishedStep)
            && (step.GetRequireCondition() ?? []).TrueForAll(Holds);
    }

    /// <summary>Whether a step of the current screen may start now.</summary>
    public bool IsAnyFtueActive() => screenManager.CurrentActiveScreen.CurrentValue is { } screen && IsAnyFtueActive(screen);

    public bool IsAnyFtueActive(IScreenPresenter screen) =>
        plovexFtueBlueprint.StepsOn(screen).Any(step => IsFTUEActiveAble(step.Id));

    /// <summary>A step's objects, without those that have gone with their scene.</summary>
    private static HashSet<Node> Living(Dictionary<string, HashSet<Node>> objectsByStep, string stepId)
    {
        var objects = objectsByStep.GetOrAdd(stepId, () => []);
        objects.RemoveWhere(node => node.IsDoomed);
        return objects;
    }

    private bool Holds(RequireCondition entry) => IDToFtueConditions[entry.RequireId].IsPassedCondition(entry.ConditionDetail);

    private void Trigger(string? stepId)
    {
        if (string.IsNullOrEmpty(stepId) || plovexFtueController.ThereIsFTUEActive()) return;

        var mayStart = IsFTUEActiveAble(stepId);
        Living(enableObjects, stepId).SetActive(mayStart || plovexFtueDataController.IsFinishedStep(stepId));
        if (mayStart) plovexFtueController.DoActiveFTUE(stepId, Living(disableObjects, stepId));
    }
}

using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;
using Newtonsoft.Json;

namespace Lumeric.Engagement.Tutorial;

/// <summary>The steps of the first-time tutorial.</summary>
[BlueprintReader("PlovexFTUE", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexFTUERecord.Id))]
public sealed class PlovexFTUEBlueprint : GenericBlueprintReaderByRow<string, PlovexFTUERecord>
{
    public IEnumerable<PlovexFTUERecord> StepsOn(IScreenPresenter screen) =>
        Values.Where(step => step.ScreenLocation == screen.GetType().Name);
}

public sealed class PlovexFTUERecord
{
    public string Id { get; set; } = "";

    /// <summary>Whether the step is offered each time its screen opens.</summary>
    public bool EnableTrigger { get; set; }

    public string NextStepId { get; set; } = "";

    /// <summary>Steps that count as finished once this one is.</summary>
    public List<string> PreviousSteps { get; set; } = [];

    /// <summary>The class name of the presenter on which the step runs.</summary>
    public string ScreenLocation { get; set; } = "";

    /// <summary>Steps that must be finished before this one starts.</summary>
    public List<string> RequireTriggerComplete { get; set; } = [];

    /// <summary>A JSON array of <see cref="Tutorial.RequireCondition"/>, or empty.</summary>
    public string RequireCondition { get; set; } = "";

    /// <summary>See <see cref="Highlight.HighlightController.SetHighlight"/>. Empty for no highlight.</summary>
    public string HighLightPath { get; set; } = "";

    /// <summary>Whether the highlighted button ends the step; otherwise the overlay's own button does.</summary>
    public bool ButtonCanClick { get; set; }

    /// <summary>How far the hand reaches past the middle of its target, in canvas pixels.</summary>
    public float Radius { get; set; }

    /// <summary>The side from which the hand points, such as "Bottom" or "TopLeft".</summary>
    public string HandAnchor { get; set; } = "";

    /// <summary>Has no effect: only <see cref="HandAnchor"/> turns the hand.</summary>
    public Vector3 HandRotation { get; set; }

    public Vector2 HandSizeDelta { get; set; }

    /// <summary>Null for an empty cell.</summary>
    public List<RequireCondition>? GetRequireCondition() =>
        JsonConvert.DeserializeObject<List<RequireCondition>>(RequireCondition);
}

/// <summary>One thing that must hold before a step starts.</summary>
public sealed class RequireCondition
{
    /// <summary>The <see cref="IFtueCondition.Id"/> of the kind that decides.</summary>
    public string RequireId { get; set; } = "";

    /// <summary>That kind's model, as JSON text.</summary>
    public string ConditionDetail { get; set; } = "";
}

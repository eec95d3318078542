using Lumeric.MetaGame.UserData;

namespace Lumeric.Engagement.Tutorial;

public sealed class PlovexFTUEData : PlovexLocalData<PlovexFTUEDataController>
{
    /// <summary>In the order in which they were finished.</summary>
    public List<string> FinishedStep { get; set; } = [];

    /// <summary>Part of the saved form only. The running step is not kept: it starts over after a restart.</summary>
    public string CurrentStep { get; set; } = "";
}

/// <summary>The only writer of the finished tutorial steps. It never saves: the next save of all records does.</summary>
public sealed class PlovexFTUEDataController(PlovexFTUEData templateFtueData, PlovexFTUEBlueprint plovexFtueBlueprint)
    : IPlovexControllerData
{
    public bool IsFinishedStep(string stepId) => templateFtueData.FinishedStep.Contains(stepId);

    /// <summary>Marks a step as finished, and then its previous steps, depth first.</summary>
    public void CompleteStep(string stepId)
    {
        if (IsFinishedStep(stepId)) return;

        templateFtueData.FinishedStep.Add(stepId);
        foreach (var previous in plovexFtueBlueprint[stepId].PreviousSteps) CompleteStep(previous);
    }
}

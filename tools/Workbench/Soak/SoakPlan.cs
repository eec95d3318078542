namespace Lumeric.Workbench.Soak;

/// <summary>All that decides a soak run: the same plan plays the same game.</summary>
public sealed record SoakPlan
{
    public int Seed { get; init; } = 1;

    public IReadOnlyCollection<string> Features { get; init; } = [];

    public bool AdsFail { get; init; }
}

namespace Lumeric.Tests.Shared;

/// <summary>
/// For test classes that need the process to themselves, because what they use or measure belongs to the process and
/// not to a game. Each names its reason; they run one at a time, after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "The process to itself";
}

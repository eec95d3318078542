namespace Lumeric.Workbench.Soak;

/// <summary>Something that no player should meet: a logged error, a dead end or a leak.</summary>
public sealed class SoakFault(string message) : Exception(message);

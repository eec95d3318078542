namespace Lumeric.MetaGame.Cheats;

/// <summary>The level picker or the cheat panel jumped to a level.</summary>
public sealed record ChangeLevelCreativeSignal(int Level);

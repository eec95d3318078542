namespace Lumeric.MetaGame.Cheats;

/// <summary>The gesture that opens the cheat panel, read when the panel wakes.</summary>
public interface ICheatSettings
{
    KorvaneCheatActiveType CheatActiveBy { get; }
}

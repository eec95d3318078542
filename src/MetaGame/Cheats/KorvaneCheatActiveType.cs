namespace Lumeric.MetaGame.Cheats;

/// <summary>The gesture that opens the cheat panel.</summary>
public enum KorvaneCheatActiveType
{
    TripleTap = 0,
    DrawTripleCircle = 1,
}

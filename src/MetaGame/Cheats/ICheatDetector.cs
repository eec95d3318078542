namespace Lumeric.MetaGame.Cheats;

/// <summary>Watches the pointer for a hidden gesture.</summary>
public interface ICheatDetector
{
    /// <summary>To be called once every frame; true in the frame that completes the gesture.</summary>
    bool Check();
}

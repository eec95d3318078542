using Lumeric.Engine.Input;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Three presses, each sooner than the threshold after the one before. A fourth begins a new series.</summary>
public sealed class TripleTapCheatDetector(InputQueue input, float tapThreshold, bool isUnscaled = false) : ICheatDetector
{
    private const int TapsNeeded = 3;

    private int tapCount;
    private double lastTapTime;

    public bool Check()
    {
        if (!input.WasPointerPressed) return false;

        var now = isUnscaled ? Time.Unscaled : Time.Scaled;
        tapCount = now - lastTapTime < tapThreshold ? tapCount + 1 : 1;
        lastTapTime = now;
        if (tapCount < TapsNeeded) return false;

        tapCount = 0;
        return true;
    }
}

using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Hides and shows the scene's whole canvas on three quick taps, for whoever records promotional video.</summary>
public sealed class NewCreativeService(IScreenManager screenManager, InputQueue input) : ITickable
{
    private const float TapThreshold = 0.4f;

    private readonly TripleTapCheatDetector detector = new(input, TapThreshold, isUnscaled: true);

    public bool EnableTripleTap { get; set; } = true;

    public void DisableTripleTapAction() => EnableTripleTap = false;

    public void Tick()
    {
        if (detector.Check() && EnableTripleTap && screenManager.RootUICanvas?.Canvas is { } canvas)
        {
            canvas.Enabled = !canvas.Enabled;
        }
    }
}

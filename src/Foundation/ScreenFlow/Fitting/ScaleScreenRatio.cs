using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Has the canvas on its node match the width of a narrow screen and the height of a wide one.</summary>
public sealed class ScaleScreenRatio : Component
{
    private const float LandscapeThreshold = 1.8f;
    private const float PortraitThreshold = 0.56f;

    [Inject] private IHost Host { get; set; } = null!;

    public void SetCanvasScaler()
    {
        var screen = Host.ScreenSize;
        var threshold = screen.X > screen.Y ? LandscapeThreshold : PortraitThreshold;
        Node.RequireComponent<Canvas>().MatchWidthOrHeight = screen.X / screen.Y >= threshold ? 1 : 0;
    }

    protected override void OnWake() => SetCanvasScaler();
}

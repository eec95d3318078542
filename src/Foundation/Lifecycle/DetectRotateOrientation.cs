using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using R3;

namespace Lumeric.Foundation.Lifecycle;

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>Polls the orientation into a reactive value. A window has no sensor, so its shape decides.</summary>
public sealed class DetectRotateOrientation : Component
{
    private const double PollSeconds = 0.1;

    public readonly ReactiveProperty<DeviceOrientation> state = new();
    public bool isAlive;

    [Inject] private IHost Host { get; set; } = null!;

    private DeviceOrientation Current => Host.ScreenSize is var size && size.X > size.Y
        ? DeviceOrientation.LandscapeLeft
        : DeviceOrientation.Portrait;

    protected override void OnWake()
    {
        isAlive = true;
        state.Value = Current;
        Poll().Forget();
    }

    protected override void OnDestroy() => isAlive = false;

    private async Task Poll()
    {
        Log.Info("Start Detect Orientation");
        while (isAlive)
        {
            if (state.Value != Current)
            {
                state.Value = Current;
                Log.Info($"Change Device Orientation = {Current} Screen Orientation = {Current}");
            }

            await Wait.Seconds(PollSeconds, Lifetime);
        }
    }
}

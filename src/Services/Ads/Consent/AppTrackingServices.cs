using Lumeric.Engine.Composition;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.Services.Ads.Consent;

/// <summary>Asks for the platform's tracking permission shortly after start-up, if the settings say so.</summary>
public class AppTrackingServices(ThirdPartiesConfig config) : IInitializable
{
    public virtual int DelayRequestTrackingMillisecond { get; set; } = 100;

    /// <summary>Completes at once: this platform has no tracking prompt.</summary>
    public static Task RequestTracking() => Task.CompletedTask;

    public void Initialize() => RequestAfterDelay().Forget();

    private async Task RequestAfterDelay()
    {
        await Wait.UnscaledSeconds(DelayRequestTrackingMillisecond / 1000f);
        if (config.AdSettings.autoRequestATT) await RequestTracking();
    }
}

public static class AttHelper
{
    /// <summary>Always true: this platform has no tracking prompt to wait for.</summary>
    public static bool IsRequestTrackingComplete() => true;
}

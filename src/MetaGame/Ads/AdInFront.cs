/*
 * Keeps one flag that AppOpenPolicy reads when the game resumes. Signals that an ad or a
 * permission request has begun raise it, and those that report an end or a failure lower it after
 * a delay. InterstitialPolicy raises it directly as well, and Initialize must run before the
 * signals count.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Permissions;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Set while an ad or a permission dialog covers the game and just after, when a resume is no real return.</summary>
public sealed class AdInFront(SignalBus signalBus)
{
    private const float LingerSeconds = 1;

    public bool IsSet { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(Set);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(Set);
        signalBus.Subscribe<OnRequestPermissionStartSignal>(Set);

        signalBus.Subscribe<InterstitialAdClosedSignal>(ClearSoon);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(ClearSoon);
        signalBus.Subscribe<RewardedAdClosedSignal>(ClearSoon);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(ClearSoon);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(ClearSoon);
        signalBus.Subscribe<OnRequestPermissionCompleteSignal>(ClearSoon);
    }

    /// <summary>
    /// Public so that InterstitialPolicy can raise the flag at the request, without waiting for the
    /// display signal.
    /// </summary>
    public void Set() => IsSet = true;

    private void ClearSoon() => ClearAfterLingering().Forget();

    private async Task ClearAfterLingering()
    {
        await Wait.Seconds(LingerSeconds);
        IsSet = false;
    }
}

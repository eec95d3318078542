using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Permissions;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Knows that an ad or a permission dialog covers the game, or just did, so that its end isn't taken for a return.</summary>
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

    public void Set() => IsSet = true;

    private void ClearSoon() => ClearAfterLingering().Forget();

    private async Task ClearAfterLingering()
    {
        await Wait.Seconds(LingerSeconds);
        IsSet = false;
    }
}

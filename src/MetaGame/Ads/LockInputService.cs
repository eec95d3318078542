using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Keeps taps away from the game's buttons from the request of a full-screen ad until it closes or fails.</summary>
public sealed class LockInputService(SignalBus signalBus, EventSystem eventSystem) : IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<InterstitialAdCalledSignal>(SwitchOff);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(SwitchOn);
        signalBus.Subscribe<InterstitialAdClosedSignal>(SwitchOn);
        signalBus.Subscribe<RewardedAdCalledSignal>(SwitchOff);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(SwitchOn);
        signalBus.Subscribe<RewardedAdClosedSignal>(SwitchOn);
    }

    /// <summary>Despite the name, true lets input through and false blocks it.</summary>
    public void SetLockInput(bool value)
    {
        // Held, because a screen that finishes its intro or outro behind the ad switches input on.
        eventSystem.IsHeldOff = !value;
        eventSystem.Enabled = value;
    }

    private void SwitchOn() => SetLockInput(true);

    private void SwitchOff() => SetLockInput(false);
}

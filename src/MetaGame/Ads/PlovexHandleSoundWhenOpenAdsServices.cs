using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Keeps the game quiet while a full-screen ad is up. Pauses aren't counted: one resume undoes them all.</summary>
public sealed class PlovexHandleSoundWhenOpenAdsServices
{
    public PlovexHandleSoundWhenOpenAdsServices(SignalBus signalBus, IAudioService audio)
    {
        signalBus.Subscribe<AppOpenFullScreenContentOpenedSignal>(audio.PauseEverything);
        signalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(audio.ResumeEverything);

        signalBus.Subscribe<RewardedAdCalledSignal>(audio.PauseEverything);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(audio.PauseEverything);
        signalBus.Subscribe<RewardedAdClosedSignal>(audio.ResumeEverything);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(audio.ResumeEverything);

        signalBus.Subscribe<RewardInterstitialAdCalledSignal>(audio.PauseEverything);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(audio.ResumeEverything);

        signalBus.Subscribe<InterstitialAdCalledSignal>(audio.PauseEverything);
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(audio.PauseEverything);
        signalBus.Subscribe<InterstitialAdClosedSignal>(audio.ResumeEverything);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(audio.ResumeEverything);

        signalBus.Subscribe<LevelStartedSignal>(audio.ResumeEverything);
    }
}

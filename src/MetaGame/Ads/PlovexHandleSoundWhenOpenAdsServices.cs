/*
 * Pauses and resumes all audio in answer to ad signals. The constructor makes the subscriptions,
 * so creating the object is enough to start it, and nothing is muted until then. Signals that an
 * ad was called, displayed or opened pause the sound; signals that it closed or failed to show
 * resume it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.Ads;

/// <summary>Keeps the game quiet while a full-screen ad is up. Pauses aren't counted: one resume undoes them all.</summary>
public sealed class PlovexHandleSoundWhenOpenAdsServices
{
    private readonly IAudioService audioService;

    public PlovexHandleSoundWhenOpenAdsServices(SignalBus signalBus, IAudioService audioService)
    {
        this.audioService = audioService;

        signalBus.Subscribe<AppOpenFullScreenContentOpenedSignal>(PauseSound);
        signalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(ResumeSound);

        // The pause starts with the call, before the ad is visible. The displayed signal pauses
        // again, which needs no second resume.
        signalBus.Subscribe<RewardedAdCalledSignal>(PauseSound);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(PauseSound);
        signalBus.Subscribe<RewardedAdClosedSignal>(ResumeSound);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(ResumeSound);

        signalBus.Subscribe<RewardInterstitialAdCalledSignal>(PauseSound);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(ResumeSound);

        signalBus.Subscribe<InterstitialAdCalledSignal>(PauseSound);
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(PauseSound);
        signalBus.Subscribe<InterstitialAdClosedSignal>(ResumeSound);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(ResumeSound);

        // A new level brings the sound back even if no closing signal came for an earlier ad.
        signalBus.Subscribe<LevelStartedSignal>(ResumeSound);
    }

    public void PauseSound() => audioService.PauseEverything();

    public void ResumeSound() => audioService.ResumeEverything();
}

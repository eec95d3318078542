/*
 * Runs a lose screen with a medium-rectangle ad that is shown in BindData and hidden in Dispose,
 * both naming the same position; unlike the win screen, it leaves the banner alone.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>The base of a game's lose screen: the game says what the ad earns and where Next leads.</summary>
[ScreenInfo(nameof(PlovexLoseOP2Screen))]
public class PlovexLoseOp2Presenter(SignalBus signalBus, PlovexAdServiceWrapper adService, PlovexSoundServices soundServices)
    : BaseEndGameScreenPresenter<PlovexLoseOP2Screen>(signalBus, adService, soundServices)
{
    private const string AdPlacement = "Lose_Continue";

    public override Task BindData()
    {
        PlovexAdService.ShowMREC<PlovexLoseOp2Presenter>(AdViewPosition.Centered);
        SoundServices.PlaySoundLose();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        PlovexAdService.HideMREC(AdViewPosition.Centered);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // The view must have built btnContinue by now; unlike btnClose in the base, it is not
        // tested for null.
        View.btnContinue.Clicked += OnContinue;
    }

    /// <summary>
    /// Passes AfterWatchAd as the callback, so a game can override that alone and leave the ad
    /// request as it is.
    /// </summary>
    protected virtual void OnContinue() => PlovexAdService.ShowRewardedAd(AdPlacement, AfterWatchAd);

    protected virtual void AfterWatchAd()
    {
    }
}

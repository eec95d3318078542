/*
 * Runs a win screen around its ads: binding shows the medium rectangle, plays the win sound and
 * hides the banner, and Dispose reverses both ad changes so that the banner is back for what
 * follows.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.Services.Ads;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>The base of a game's win screen: the game says what the ad earns and where Next leads.</summary>
[ScreenInfo(nameof(PlovexWinOP2Screen))]
public class PlovExWinOp2ScreenPresenter(SignalBus signalBus, PlovexAdServiceWrapper adService, PlovexSoundServices soundServices)
    : BaseEndGameScreenPresenter<PlovexWinOP2Screen>(signalBus, adService, soundServices)
{
    private const string AdPlacement = "x2Reward";

    public override Task BindData()
    {
        PlovexAdService.ShowMREC<PlovExWinOp2ScreenPresenter>(AdViewPosition.Centered);
        SoundServices.PlaySoundWin();
        PlovexAdService.HideBannerAd();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Must name the same position as BindData.
        PlovexAdService.HideMREC(AdViewPosition.Centered);
        PlovexAdService.ShowBannerAd();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnX2Reward.Clicked += OnX2Reward;
    }

    /// <summary>
    /// Only asks for the ad. A game grants the extra reward in AfterWatchAdsX2Reward, which is
    /// empty here and is handed over as the callback.
    /// </summary>
    protected virtual void OnX2Reward() => PlovexAdService.ShowRewardedAd(AdPlacement, AfterWatchAdsX2Reward);

    protected virtual void AfterWatchAdsX2Reward()
    {
    }
}

/*
 * Runs the star popup from the reset to the decision. BindData empties the stars, a tap on a star
 * records its number and animates the images, and the yes button compares that number with the
 * star count before closing. The field lastStarCount carries the choice from one click handler to
 * the other.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Rating;

/// <summary>Asks for stars, and sends only a player who gives them all to the store.</summary>
[PopupInfo(nameof(PlovexRateGamePopupView))]
public class PlovexRateGamePopupPresenter(SignalBus signalBus, PlovexStoreRatingHandler storeRatingHandler)
    : PlovexBasePopupPresenter<PlovexRateGamePopupView>(signalBus)
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    private int lastStarCount;

    public override Task BindData()
    {
        lastStarCount = 0;
        foreach (var star in View.StarImages)
        {
            // A tween still running from an earlier tap would go on scaling the star after this
            // reset.
            star.Node.KillTweens();
            star.Scaled(0);
        }

        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.YesButton.Clicked += OnClickYes;
        View.LaterButton.Clicked += OnClickLater;
        // The index starts at 0, so the third button reports 3. Each pass has its own index
        // variable, which its lambda keeps.
        foreach (var (index, button) in View.StarButtons.Index()) button.Clicked += () => OnClickStar(index + 1);
        View.YesButton.Node.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected virtual void OnClickLater() => CloseView();

    protected virtual void OnClickYes()
    {
        // With five buttons, only a count of 5 launches the store rating; 0 to 4, including no tap
        // at all, just closes the popup.
        if (lastStarCount == View.StarButtons.Count) storeRatingHandler.LaunchStoreRating();
        CloseView();
    }

    private void OnClickStar(int count)
    {
        lastStarCount = count;
        foreach (var (index, star) in View.StarImages.Index())
        {
            star.Node.KillTweens();
            if (index < count) star.Node.TweenScale(1, GrowSeconds).SetEase(Ease.OutElastic);
            else star.Node.TweenScale(0, ShrinkSeconds).SetEase(Ease.OutCirc);
        }
    }
}

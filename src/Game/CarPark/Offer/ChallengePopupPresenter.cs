/*
 * Runs the popup that offers the car park. BindData hides the centred MREC ad, and OnViewReady
 * joins the two buttons to their handlers. Both handlers close the view, but only Later goes on to
 * the model's callback.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Screens;
using Lumeric.Services.Ads;

namespace Lumeric.Game.CarPark.Offer;

public sealed record ChallengePopupModel(Action? OnChallengePopupClose);

/// <summary>Offers to try the car park now or later.</summary>
[PopupInfo(nameof(ChallengePopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class ChallengePopupPresenter(
    SignalBus signalBus,
    ILogService logService,
    PlovexAdServiceWrapper adService,
    ChangeSceneServices changeSceneServices,
    PhysicsWorld physics)
    : PlovexBasePopupPresenter<ChallengePopupView, ChallengePopupModel>(signalBus, logService)
{
    public override Task BindData(ChallengePopupModel popupModel)
    {
        adService.HideMREC(AdViewPosition.Centered);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnPlayNow.Clicked += OnClickPlayNow;
        View.BtnLater.Clicked += OnClickLater;
    }

    private void OnClickPlayNow()
    {
        // The scene change is not awaited, so the popup closes without waiting for it.
        PlayScenes.EnterCarPark(changeSceneServices, physics).Forget();
        CloseView();
    }

    private void OnClickLater()
    {
        CloseView();
        // The view is closed first, so the callback starts after the popup has been told to go. A
        // null callback is skipped.
        Model.OnChallengePopupClose?.Invoke();
    }
}

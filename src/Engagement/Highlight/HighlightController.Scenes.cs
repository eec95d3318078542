using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;
using R3;

namespace Lumeric.Engagement.Highlight;

// The overlay outlives scenes: it lies on the canvas of each, and waits among the persistent objects in between.
public sealed partial class HighlightController
{
    private readonly CanvasGroup visibility = new();
    private IScreenManager screenManager = null!;
    private SceneManager scenes = null!;
    private IScreenPresenter? spotlightedScreen;
    private Node? rootBeingLeft;

    [Inject]
    public void Init(IScreenManager screens, SignalBus signalBus, SceneManager sceneManager)
    {
        scenes = sceneManager;
        screenManager = screens;
        signalBus.Subscribe<StartLoadingNewSceneSignal>(LeaveScene);
        signalBus.Subscribe<FinishLoadingNewSceneSignal>(EnterScene);
        screens.CurrentActiveScreen.Subscribe(GiveWayToPopup).RegisterTo(Lifetime);
        EnterScene();
    }

    private void LeaveScene()
    {
        rootBeingLeft = screenManager.CurrentOverlayRoot;
        Node.SetActive(false);
        scenes.Persistent.Add(Node);
    }

    // There is no root before the first scene, and after a load whose activation is deferred it is still the old scene's.
    private void EnterScene()
    {
        if (screenManager.CurrentOverlayRoot is { IsDoomed: false } root && root != rootBeingLeft) root.Add(Node);
    }

    private void ShowOverlay()
    {
        spotlightedScreen = screenManager.CurrentActiveScreen.CurrentValue;
        GiveWayToPopup(spotlightedScreen);
        EnterScene();
        Node.SetActive(true);
    }

    /// <summary>A popup that opens by itself, such as the daily reward, would lie out of reach under the dimmer.</summary>
    private void GiveWayToPopup(IScreenPresenter? top)
    {
        var isCovered = top is not null
            && top != spotlightedScreen
            && top.GetType().IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>));
        visibility.Alpha = isCovered ? 0 : 1;
        visibility.BlocksPointer = !isCovered;
        foreach (var element in highlightObjects) element.Suspend(isCovered);
    }
}

/*
 * Runs a stroke from the signal that shows the panel to the signal that carries the finished line.
 * OnInit builds the panel and routes its pointer events here: a press opens a line in LineManager,
 * drags extend it, and the release reads it, cleans it and fires FinishDrawLineSignal. The
 * isStroking flag ties these steps together, so that a drag or release outside a stroke does
 * nothing. Injection must come first, as the handlers rely on what OnInit stores.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Drawing;

/// <summary>
/// Shows the drawing panel when asked, collects a stroke on it and announces the stroke when the finger is lifted.
/// </summary>
public class DrawLineController : UiComponent, IDrawController
{
    private const string SfxDraw = "sfx_draw";
    private const int TutorialLevel = 1;

    private DrawingPanel panel = null!;
    private PlovexLevelDataController levelDataController = null!;
    private IAudioService audioService = null!;
    private bool isStroking;

    public Node Controller => Node;

    protected LineManager LineManager { get; set; } = null!;

    protected SignalBus SignalBus { get; set; } = null!;

    [Inject] private IDrawnCar DrawnCar { get; set; } = null!;

    [Inject] private GameAssetUtil AssetNames { get; set; } = null!;

    /// <summary>Builds the panel and hangs it among the screens. A mode that draws elsewhere overrides this.</summary>
    [Inject]
    public virtual void OnInit(
        IScreenManager screenManager,
        PlovexLevelDataController levelDataController,
        LineManager lineManager,
        SignalBus signalBus,
        IAudioService audioService)
    {
        (this.levelDataController, this.audioService) = (levelDataController, audioService);
        (LineManager, SignalBus) = (lineManager, signalBus);
        panel = new DrawingPanel(lineManager.FingerLine);
        InitEventDrawLine();
        this.Stretch().Holding(panel).Node.SetParent(screenManager.CurrentRootScreen);
        signalBus.Subscribe<DrawControllerSignal>(OnControllerHandle);
    }

    /// <summary>
    /// The panel stays hidden until a DrawControllerSignal asks for it.
    /// </summary>
    protected override void OnWake() => Node.SetActive(false);

    // A panel that is hidden in mid-stroke never hears the finger lift.
    protected override void OnDisable() => EndStroke();

    protected override void OnDestroy() => SignalBus.Unsubscribe<DrawControllerSignal>(OnControllerHandle);

    /// <summary>
    /// Uses the panel, so a class whose OnInit builds none must override this too. While there is
    /// no car name, the mark keeps its earlier picture. The level alone decides whether the
    /// tutorial hand is active, on hiding as well as on showing.
    /// </summary>
    protected virtual void OnControllerHandle(DrawControllerSignal signal)
    {
        Node.SetActive(signal.IsActive);
        if (signal.IsActive && DrawnCar.DrawnCarName is { } car) panel.CarMark = Sprites.Get(AssetNames.GetItemIconName(car));
        panel.Tutorial.Node.SetActive(levelDataController.CurrentLevel == TutorialLevel);
    }

    private void InitEventDrawLine()
    {
        panel.Handler.OnPointerDownAction = OnPointerDownAction;
        panel.Handler.OnDragAction = OnDragAction;
        panel.Handler.OnPointerUpAction = OnPointerUpAction;
    }

    private bool IsHitOnDrawBound(PointerEventData pointer) => panel.Handler.RectNode.ContainsScreenPoint(pointer.Position);

    private void OnPointerDownAction(PointerEventData pointer)
    {
        isStroking = true;
        LineManager.CreateLine();
        audioService.PlaySound(SfxDraw, isLoop: true);
    }

    private void OnDragAction(PointerEventData pointer)
    {
        // Points outside the area are skipped without ending the stroke, so a finger that leaves
        // and returns carries on the same line.
        if (isStroking && IsHitOnDrawBound(pointer)) LineManager.UpdateLine(pointer.WorldPosition);
    }

    private void OnPointerUpAction(PointerEventData pointer)
    {
        // A stroke cut short by hiding the panel has already ended, so a late release announces
        // nothing.
        if (!isStroking) return;

        // Points and corners are read before EndStroke, which cleans the line. The signal goes
        // last, so a listener that hides the panel finds the stroke already over.
        var points = LineManager.GetLinePosition();
        var (bottomLeft, topRight) = panel.Handler.GetCornerPosition();
        EndStroke();
        SignalBus.Fire(new FinishDrawLineSignal(points, bottomLeft, topRight));
    }

    private void EndStroke()
    {
        // Both the release and OnDisable come here; the flag makes the second call for a stroke,
        // or one without a stroke, do nothing.
        if (!isStroking) return;

        isStroking = false;
        LineManager.CleanLine();
        audioService.StopAllSound();
    }
}

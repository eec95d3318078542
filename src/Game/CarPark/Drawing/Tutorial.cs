/*
 * Tweens an unseen fingertip node between two points of the world, and in each late update places
 * the hand on the canvas where that node projects. OnStart either starts the loop or turns the
 * whole node off, depending on the level. DrawLineMode2Controller fires the signal that ends it
 * when a stroke reaches its spot.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Progress;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.CarPark.Drawing;

/// <summary>A hand that shows a stroke between two points of the board, over and over, until the player has drawn it.</summary>
public sealed class Tutorial : Component
{
    /// <summary>The only level with a hand: its map comes round again without one.</summary>
    public const int Level = 1;

    private const float HandSpeed = 3;
    private const float HandSize = 190;
    private const float LabelAbove = 150;

    /// <summary>
    /// Comes to (17.1, -85.5), so the picture's centre lies right of and below the point that the
    /// finger shows.
    /// </summary>
    private static readonly Vector2 FingertipToCentre = new Vector2(0.09f, -0.45f) * HandSize;

    private readonly Node fingertip = new("Fingertip");
    private readonly Image hand = Picture(Icons.Hand, HandSize).Named("Hand");
    private readonly Label hint = Caption("Draw a road to the spot!", 58);
    private readonly Node pointStart;
    private readonly Node pointEnd;
    private Tween? handMoving;

    public Tutorial(Node pointStart, Node pointEnd)
    {
        (this.pointStart, this.pointEnd) = (pointStart, pointEnd);

        // Below every screen and popup.
        Node.Add(fingertip, new Canvas { SortOrder = -1 }.Holding(hint, hand));
    }

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private PlovexCarParkLevelDataController Levels { get; set; } = null!;
    [Inject] private Stage Stage { get; set; } = null!;

    /// <summary>
    /// Stops the hand where it is but leaves it and the hint visible. Does nothing if the loop was
    /// never started.
    /// </summary>
    public void CancelMoveHand() => handMoving?.Kill();

    protected override void OnStart()
    {
        SignalBus.Subscribe<TutorialCarParkSignal>(TurnOffTutorial);
        if (Levels.CurrentLevel == Level) Moving();
        else TurnOffTutorial();
    }

    protected override void OnLateUpdate()
    {
        hand.RectNode.AnchoredPosition = OnCanvas(fingertip) + FingertipToCentre;
        // Only the height follows the spot: one at canvas height 300 puts the hint at (0, 450).
        hint.RectNode.AnchoredPosition = Vector2.UnitY * (OnCanvas(pointEnd).Y + LabelAbove);
    }

    protected override void OnDestroy() => SignalBus.Unsubscribe<TutorialCarParkSignal>(TurnOffTutorial);

    private Vector2 OnCanvas(Node point) => UiSpace.ScreenToCanvas(Stage.Camera!.WorldToScreen(point.Position).XY());

    private void Moving()
    {
        fingertip.Position = pointStart.Position;
        // Being speed-based, HandSpeed is a rate and not a duration: 12 units take 4 seconds.
        handMoving =
            fingertip.TweenMove(pointEnd.Position, HandSpeed).SetSpeedBased().SetEase(Ease.InOutSine).SetLoops(Tween.Forever);
    }

    private void TurnOffTutorial()
    {
        // The tween has no end of its own, so it is killed before the node is hidden.
        CancelMoveHand();
        Node.SetActive(false);
    }
}

/*
 * Moves a hand and its trail along an arch as a drawing hint, in a loop of 1.9 seconds: 1.3 to
 * draw and 0.6 at rest with the arch complete. OnUpdate turns the elapsed time into a progress
 * from 0 to 1, and Arch turns that into a position for trail and hand. A held pointer hides the
 * group and puts the time back to zero, so the arch starts afresh on release.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Drawing;

/// <summary>A hand that draws an arch over and over, and steps aside while the player draws.</summary>
public sealed class DrawingHand : UiComponent
{
    private const int Steps = 60;
    private const float DrawSeconds = 1.3f;
    private const float RestSeconds = 0.6f;
    private const float HandSize = 190;

    /// <summary>
    /// Shifts the picture by (17.1, -85.5) so that the fingertip, not the middle of the hand,
    /// follows the line.
    /// </summary>
    private static readonly Vector2 FingertipToCentre = new Vector2(0.09f, -0.45f) * HandSize;

    private readonly Vector2 area;
    private readonly Vector2 start;
    private readonly Polyline trail =
        new() { Width = LineManager.FingerLineWidth, Color = Color.Lerp(Theme.Red, Theme.Paper, 0.6f) };
    private readonly Image hand = Picture(Icons.Hand, HandSize);
    private readonly CanvasGroup group;
    private float seconds;

    /// <param name="area">The size of the drawing area.</param>
    /// <param name="start">Where the arch begins, from the middle of the area.</param>
    public DrawingHand(Vector2 area, Vector2 start)
    {
        (this.area, this.start) = (area, start);
        this.Stretch().Holding(PlainText("Draw a jump!", 56).Tinted(Theme.Slate).Bottom(90), trail, hand);
        group = Node.Attach(new CanvasGroup());
    }

    [Inject] private InputQueue Input { get; set; } = null!;

    protected override void OnEnable() => seconds = 0;

    protected override void OnUpdate()
    {
        var isPlayerDrawing = Input.IsPointerHeld;
        group.Alpha = isPlayerDrawing ? 0 : 1;
        seconds = isPlayerDrawing ? 0 : (seconds + Time.DeltaTime) % (DrawSeconds + RestSeconds);

        var progress = Scalar.Clamp01(seconds / DrawSeconds);
        trail.Points.Clear();
        // The trail is rebuilt on each update: at a progress of 0.5 it holds steps 0 to 30, which
        // makes 31 points.
        for (var step = 0; step <= progress * Steps; step++) trail.Points.Add(Arch((float)step / Steps));
        hand.RectNode.AnchoredPosition = Arch(progress) + FingertipToCentre;
    }

    /// <summary>
    /// The term 1.6t(1 - t) is zero at both ends and makes the bulge. On an area of 980 by 436, t =
    /// 0.5 lies 372.4 across and about 205 up from the start, and t = 1 lies 744.8 across and about
    /// 61 up.
    /// </summary>
    private Vector2 Arch(float t) => start + new Vector2(0.76f * t, 0.14f * t + 1.6f * t * (1 - t)) * area;
}

using Lumeric.Engine.Animation;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Highlight;

/// <summary>A hand that keeps tapping at the place where its node is.</summary>
public sealed class HighlightHand : UiComponent
{
    private const float TapDepth = 34;
    private const float TapsPerSecond = 1.3f;
    private const float DegreesPerSide = -45;

    private static readonly Vector2 Fingertip = new(0.41f, 0.95f);
    private static readonly string[] Sides =
        ["Bottom", "BottomLeft", "Left", "TopLeft", "Top", "TopRight", "Right", "BottomRight"];

    private readonly RectNode rotateHand;
    private readonly RectNode iconHand;

    public HighlightHand()
    {
        var glove = Picture(Icons.Hand).Stretch().RectNode;
        this.Holding(Box(0, 0).As(out rotateHand).Holding(new RectNode { Pivot = Fingertip }.As(out iconHand).Holding(glove)));
        Node.Attach(new Canvas { SortOrder = HighlightElement.LiftedOrder + 1 });
        Node.Attach(new Animator(seconds => glove.AnchoredPosition = new Vector2(0, -TapDepth * Lift(seconds))));
    }

    /// <param name="radius">How far the fingertip reaches past the place.</param>
    /// <param name="anchor">The side from which the hand points. An unknown one is the bottom.</param>
    public void Configure(Vector2 size, float radius, string anchor)
    {
        this.At(0, 0).Scaled(1).Sized(size.X, size.Y);
        iconHand.At(1, 1 + radius).Sized(size.X, size.Y);
        rotateHand.Rotated(Math.Max(0, Array.IndexOf(Sides, anchor)) * DegreesPerSide);
    }

    private static float Lift(float seconds) => MathF.Abs(MathF.Sin(seconds * TapsPerSecond * MathF.PI));
}

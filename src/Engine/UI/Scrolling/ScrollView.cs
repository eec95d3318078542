/*
 * Adopts the content as a child and, each time the base scroller moves or updates, shifts it whole
 * against the window's start edge.
 */
namespace Lumeric.Engine.UI.Scrolling;

/// <summary>Scrolls one rectangle that is built in full. For many items, see <see cref="RecyclingList"/>.</summary>
public sealed class ScrollView : Scroller
{
    public ScrollView(RectNode content)
    {
        Content = content;
        Node.Add(content);
    }

    public RectNode Content { get; }

    protected override double ContentLength => Content.Size.Along(Axis);

    protected override void Show()
    {
        var isVertical = Axis == Axis.Vertical;
        Content.Pivot = isVertical ? Anchor.Top : Anchor.Left;
        Content.AnchorMin = Content.AnchorMin.With(Axis, isVertical ? 1 : 0);
        Content.AnchorMax = Content.AnchorMax.With(Axis, isVertical ? 1 : 0);
        // Y points up, so a vertical offset of 200 lifts the content 200 pixels, while a
        // horizontal one puts it at -200.
        Content.AnchoredPosition = Vector2.Zero.With(Axis, (float)(isVertical ? Offset : -Offset));
    }
}

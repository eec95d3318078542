using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lumeric.Engine.UI;

/// <summary>
/// Fluent set-up for widgets. Every distance is in canvas pixels, from the named edge of the parent to the widget's centre;
/// a widget that is not placed sits in the middle.
/// </summary>
public static class Placement
{
    extension<T>(T widget) where T : IWidget
    {
        /// <summary>Right and up from the parent's centre.</summary>
        public T At(float x, float y) => widget.Pinned(Anchor.Center, x, y);

        public T Top(float distance, float x = 0) => widget.Pinned(Anchor.Top, x, -distance);

        public T Bottom(float distance, float x = 0) => widget.Pinned(Anchor.Bottom, x, distance);

        public T Left(float distance, float y = 0) => widget.Pinned(Anchor.Left, distance, y);

        public T Right(float distance, float y = 0) => widget.Pinned(Anchor.Right, -distance, y);

        public T TopLeft(float x, float y) => widget.Pinned(Anchor.TopLeft, x, -y);

        public T TopRight(float x, float y) => widget.Pinned(Anchor.TopRight, -x, -y);

        public T BottomLeft(float x, float y) => widget.Pinned(Anchor.BottomLeft, x, y);

        public T BottomRight(float x, float y) => widget.Pinned(Anchor.BottomRight, -x, y);

        /// <summary>Right and up from any anchor.</summary>
        public T Pinned(Vector2 anchor, float x, float y)
        {
            widget.RectNode.AnchorMin = anchor;
            widget.RectNode.AnchorMax = anchor;
            widget.RectNode.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Fills the parent, less the insets.</summary>
        public T Stretch(Insets insets = default) => widget.Stretch(Anchor.BottomLeft, Anchor.TopRight, insets);

        /// <summary>Fills the part of the parent between two anchors, less the insets.</summary>
        public T Stretch(Vector2 min, Vector2 max, Insets insets = default)
        {
            widget.RectNode.AnchorMin = min;
            widget.RectNode.AnchorMax = max;
            widget.RectNode.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            widget.RectNode.OffsetMax = -new Vector2(insets.Right, insets.Top);
            return widget;
        }

        /// <summary>Spans the parent's width, less a margin on each side. Place the widget first.</summary>
        public T StretchAcross(float margin = 0)
        {
            var node = widget.RectNode;
            node.AnchorMin = node.AnchorMin with { X = 0 };
            node.AnchorMax = node.AnchorMax with { X = 1 };
            node.OffsetMin = node.OffsetMin with { X = margin };
            node.OffsetMax = node.OffsetMax with { X = -margin };
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height)
        {
            widget.RectNode.SizeDelta = new Vector2(width, height);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.RectNode.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Rotated(float degrees)
        {
            widget.RectNode.LocalRotation = Rotation.Euler(new Vector3(0, 0, degrees));
            return widget;
        }

        public T Named(string name)
        {
            widget.RectNode.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.RectNode.SetActive(false);
            return widget;
        }

        /// <summary>Adds children, which are drawn in this order over the widget.</summary>
        public T Holding(params ReadOnlySpan<IWidget> children)
        {
            foreach (var child in children) widget.RectNode.Add(child.RectNode);
            return widget;
        }

        /// <summary>Sets whatever has no fluent form.</summary>
        public T Configured(Action<T> configure)
        {
            configure(widget);
            return widget;
        }

        /// <summary>Keeps the widget in a field and names it after that: <c>Button("Next").As(out btnNext)</c>.</summary>
        public T As([NotNull] out T? variable, [CallerArgumentExpression(nameof(variable))] string name = "")
        {
            variable = widget;
            return widget.Named(name[(name.AsSpan().LastIndexOfAny(' ', '.') + 1)..]);
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets where the text sits in the label's rectangle, such as <see cref="Anchor.Left"/>.</summary>
    public static T Aligned<T>(this T label, Vector2 alignment) where T : Label
    {
        label.Alignment = alignment;
        return label;
    }
}

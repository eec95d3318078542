namespace Lumeric.Engine.UI;

/// <summary>Anything that has a rectangle and so can be placed: a <see cref="UI.RectNode"/> or a component on one.</summary>
public interface IWidget
{
    RectNode RectNode { get; }
}

/// <summary>
/// A node that is a rectangle, y up, placed by anchors in its parent's rectangle. Anchors that are together give it a
/// fixed size; anchors that are apart make it stretch with the parent.
/// </summary>
public class RectNode(string name = "") : Node(name), IWidget
{
    private float depth;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point, as a fraction of the size, that is the node's origin and the centre of its turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
            InvalidateTransform();
        }
    }

    /// <summary>The upright box round the rectangle, in world units.</summary>
    public Rect WorldBounds
    {
        get
        {
            var bounds = CanvasBounds;
            return Rect.FromCorners(bounds.Min / UiSpace.PixelsPerUnit, bounds.Max / UiSpace.PixelsPerUnit);
        }
    }

    /// <summary>The upright box round the rectangle, in canvas pixels from the centre of the screen.</summary>
    public Rect CanvasBounds
    {
        get
        {
            var (rect, matrix) = (Rect, LocalToCanvas);
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width);
            var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
            return Rect.FromCenter(Vector2.Transform(rect.Center, matrix), across + up);
        }
    }

    RectNode IWidget.RectNode => this;

    internal Matrix3x2 LocalToCanvas
    {
        get
        {
            var world = LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * UiSpace.PixelsPerUnit;
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectNode parent ? (AnchorMax - AnchorMin) * parent.Size : default;

    private Vector2 AnchorPoint =>
        Parent is RectNode parent ? (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot) * parent.Size : default;

    /// <summary>Where a point of the rectangle, given as a fraction of its size, lies in the world.</summary>
    public Vector3 WorldPoint(Vector2 anchor) => TransformPoint(((anchor - Pivot) * Size).WithZ(0));

    /// <summary>A node that is scaled to nothing has only its origin.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Matrix3x2.Invert(LocalToCanvas, out var inverse)
        ? Vector2.Transform(UiSpace.ScreenToCanvas(screenPoint), inverse)
        : default;

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        LocalToCanvas.GetDeterminant() != 0 && Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Places the rectangle by its top left corner, measured right and down from the parent's.</summary>
    internal void SetTopLeft(Vector2 corner, Vector2 size)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        SizeDelta = size;
        AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * Pivot;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value) return;
        part = value;
        InvalidateTransform();
    }
}

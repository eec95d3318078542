using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Engine.UI;

/// <summary>A value shown from left to right by a fill, a handle or both. When not interactable it is a progress bar.</summary>
public class Slider : UiComponent, IPointerDownHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Always between the two limits.</summary>
    public float Value
    {
        get => WithinLimits(field);
        set
        {
            var previous = Value;
            field = WithinLimits(float.IsNaN(value) ? MinValue : value);
            Show();
            if (field != previous) ValueChanged?.Invoke(field);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public bool Interactable { get; set; }

    /// <summary>Stretches from its parent's left edge as far as the value, and is hidden at the minimum.</summary>
    public RectNode? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Travels from its parent's left edge to its right.</summary>
    public RectNode? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    bool IPointerHandler.HandlesPointer => Interactable;

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEventData pointer) => MoveTo(pointer);

    private float WithinLimits(float value) => MathF.Max(MinValue, MathF.Min(MaxValue, value));

    private void MoveTo(PointerEventData pointer)
    {
        if (!CanvasGroup.AllowsInteraction(Node)) return;

        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        NormalizedValue = (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X;
    }

    private void Show()
    {
        var share = NormalizedValue;
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = share };
            Fill.SetActive(share > 0);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = share };
            Handle.AnchorMax = Handle.AnchorMax with { X = share };
        }
    }
}

using Lumeric.Engine.UI.Drawing;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Engine.UI;

/// <summary>A rectangle that can be tapped. It squeezes while pressed and turns grey while it is not interactable.</summary>
public class Button : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPaintScope
{
    private const float SqueezeDepth = 0.06f;
    private const float ReleaseSeconds = 0.12f;
    private const float DisabledAlpha = 0.9f;

    private bool isPressed;
    private double releasedAt = double.NegativeInfinity;

    /// <summary>Every listener runs, even if an earlier one fails or destroys the button.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a tap would be answered: the button is interactable, and so is every group above it.</summary>
    public bool Responds => Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool Squeezes { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>The words on a themed button.</summary>
    public Label? Caption { get; set; }

    /// <summary>The picture on a themed button.</summary>
    public Image? Icon { get; set; }

    /// <summary>Lets the pointer driver tell whether its tap arrived.</summary>
    internal int ClickCount { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners as a tap would, whether or not the button is interactable.</summary>
    public virtual void Click()
    {
        ClickCount++;
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked)) Log.Guard(listener);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => isPressed = Responds;

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer)
    {
        if (isPressed) releasedAt = Time.Unscaled;
        isPressed = false;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Responds) Click();
    }

    void IPaintScope.Apply(ref PaintState state)
    {
        if (!Interactable && GreysWhenDisabled)
        {
            state.Greyscale = true;
            state.Alpha *= DisabledAlpha;
        }

        var squeeze = isPressed ? 1 : 1 - (float)(Time.Unscaled - releasedAt) / ReleaseSeconds;
        if (Squeezes && squeeze > 0)
        {
            state.Warp = Matrix3x2.CreateScale(1 - SqueezeDepth * squeeze, RectNode.CanvasBounds.Center) * state.Warp;
        }
    }

    protected override void OnDisable() => isPressed = false;
}

using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Engine.UI.Scrolling;

/// <summary>
/// A window onto longer content, which the player drags, flings or turns with the wheel. It clips the content, gives a
/// little at both ends, and runs on unscaled time.
/// </summary>
public abstract class Scroller : UiComponent, IPointerDownHandler, IDragHandler, IWheelHandler
{
    // Rates are in e-foldings a second, distances in canvas pixels.
    private const float Friction = 2.6f;
    private const float SpringRate = 16;
    private const float SpeedSmoothing = 24;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.5f;
    private const float GivePastEnd = 0.35f;
    private const float WheelStep = 200;
    private const float WheelSeconds = 0.18f;

    private double offset;
    private double offsetLastFrame;
    private double speed;
    private bool isHeld;
    private Glide? glide;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the window is from the content's start (its top or left), in canvas pixels.</summary>
    public double Offset
    {
        get => offset;
        set
        {
            StopScrollingIfAny();
            MoveTo(Limit(value));
        }
    }

    public double MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>From 0 at the content's left or bottom to 1 at its right or top, like an anchor.</summary>
    public double NormalizedPosition
    {
        get => Upright(MaxOffset > 0 ? Limit(offset) / MaxOffset : 0);
        set => Offset = Upright(value) * MaxOffset;
    }

    public bool IsGliding => glide is not null;

    protected abstract double ContentLength { get; }

    protected float ViewLength => RectNode.Size.Along(Axis);

    /// <summary>Ends a fling or a smooth scroll where it is. The smooth scroll's done callback is not called.</summary>
    public void StopScrollingIfAny()
    {
        glide = null;
        speed = 0;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => StopScrollingIfAny();

    void IDragHandler.OnDrag(PointerEventData pointer)
    {
        if (!CanvasGroup.AllowsInteraction(Node)) return;

        var moved = RectNode.ScreenToLocal(pointer.Position) - RectNode.ScreenToLocal(pointer.Position - pointer.Delta);
        var step = Axis == Axis.Vertical ? moved.Y : -moved.X;
        var wanted = offset + step;
        var furtherOut = Math.Max(0, Math.Abs(wanted - Limit(wanted)) - Math.Abs(offset - Limit(offset)));
        isHeld = true;
        glide = null;
        MoveTo(wanted - Math.Sign(step) * furtherOut * (1 - GivePastEnd));
    }

    void IDragHandler.OnEndDrag(PointerEventData pointer) => isHeld = false;

    void IWheelHandler.OnWheel(PointerEventData pointer)
    {
        var from = glide is { IsFromWheel: true } earlier ? earlier.To : offset;
        speed = 0;
        glide = new Glide(offset, Limit(from - pointer.Wheel * WheelStep), WheelSeconds) { IsFromWheel = true };
    }

    /// <summary>Shows the content at the present <see cref="Offset"/>, which may lie a little past either end.</summary>
    protected abstract void Show();

    /// <param name="onProgress">Gets the share done, every frame, and returns false to stop there.</param>
    protected void GlideTo(double target, float seconds, Func<float, bool>? onProgress, Action? onDone)
    {
        speed = 0;
        glide = new Glide(offset, Limit(target), seconds) { OnProgress = onProgress, OnDone = onDone };
    }

    /// <summary>Brings the window back onto content that has become shorter, without stopping a fling.</summary>
    protected void KeepInRange() => MoveTo(Limit(offset));

    protected override void OnWake()
    {
        if (Node.GetComponent<Mask>() is null) Node.Attach(new Mask());
    }

    protected override void OnDisable() => isHeld = false;

    protected override void OnLateUpdate()
    {
        var elapsed = Time.UnscaledDeltaTime;
        if (elapsed <= 0) return;

        if (isHeld) speed = double.Lerp((offset - offsetLastFrame) / elapsed, speed, Math.Exp(-SpeedSmoothing * elapsed));
        else if (glide is not null) Follow(glide, elapsed);
        else Coast(elapsed);

        offsetLastFrame = offset;
        Show();
    }

    private void Follow(Glide running, float elapsed)
    {
        MoveTo(Limit(running.Advance(elapsed)));
        var goesOn = running.OnProgress?.Invoke(running.Progress) ?? true;
        if (glide != running || (goesOn && running.Progress < 1)) return;

        glide = null;
        if (goesOn) running.OnDone?.Invoke();
    }

    private void Coast(float elapsed)
    {
        offset += speed * elapsed;
        var pastEnd = offset - Limit(offset);
        speed *= Math.Exp(-(pastEnd == 0 ? Friction : 2 * SpringRate) * elapsed);
        if (Math.Abs(speed) < RestSpeed) speed = 0;
        offset = Limit(offset) + (Math.Abs(pastEnd) < RestDistance ? 0 : pastEnd * Math.Exp(-SpringRate * elapsed));
    }

    private void MoveTo(double value)
    {
        offset = value;
        Show();
    }

    private double Limit(double value) => Math.Clamp(value, 0, MaxOffset);

    private double Upright(double share) => Axis == Axis.Vertical ? 1 - share : share;
}

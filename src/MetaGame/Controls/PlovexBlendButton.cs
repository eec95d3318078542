using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Controls;

/// <summary>A switch whose knob slides over when clicked. It changes no setting: its owner listens to the same button.</summary>
public class PlovexBlendButton : UiComponent
{
    private const float Midway = 0.5f;

    private readonly Image slideBackgroundImage;
    private readonly Image handle;
    private readonly Slider slider;

    public PlovexBlendButton()
    {
        Button = Node.Attach(new Button { GreysWhenDisabled = false });
        this.Sized(220, 100).Holding(
            new Image(BgOffSprite).Stretch().As(out slideBackgroundImage),
            new Slider().Stretch(new Insets(50, 0)).WithHandle(new Image(OffSprite).Sized(84, 90).As(out handle)).As(out slider));
    }

    public Sprite OnSprite { get; init; } = Sprites.Get("SwitchKnobOn");
    public Sprite OffSprite { get; init; } = Sprites.Get("SwitchKnobOff");
    public Sprite BgOnSprite { get; init; } = Sprites.Get("SwitchTrackOn");
    public Sprite BgOffSprite { get; init; } = Sprites.Get("SwitchTrackOff");
    public float Duration { get; init; } = 0.5f;

    public Button Button { get; }

    public bool IsOn => slider.Value > Midway;

    public void Init(bool isOn)
    {
        // A slide that is still running would carry on over the state that is set here.
        Node.KillTweens(complete: true);
        Show(isOn ? 1 : 0);
        InitColorText(isOn);
    }

    /// <summary>For a subclass that colours a label as the knob moves from 0 to 1.</summary>
    protected virtual void ChangeColorText(float value)
    {
    }

    protected virtual void InitColorText(bool isOn)
    {
    }

    protected override void OnWake() => Button.Clicked += Toggle;

    private void Toggle()
    {
        Button.Interactable = false;
        Tween.Value(slider.Value, IsOn ? 0 : 1, Duration, Slide)
            .SetUnscaled()
            .SetTarget(Node)
            .OnComplete(() => Button.Interactable = true);
    }

    private void Slide(float value)
    {
        Show(value);
        ChangeColorText(value);
    }

    // The pictures fade towards the middle, where they are swapped.
    private void Show(float value)
    {
        slider.Value = value;
        handle.Alpha = MathF.Abs(value - Midway) + Midway;
        slideBackgroundImage.Color = handle.Color;
        handle.Sprite = IsOn ? OnSprite : OffSprite;
        slideBackgroundImage.Sprite = IsOn ? BgOnSprite : BgOffSprite;
    }
}

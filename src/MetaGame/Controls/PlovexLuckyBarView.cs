using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Controls;

/// <summary>A pointer that swings over a bar which is worth most in the middle and least at both ends.</summary>
public sealed class PlovexLuckyBarView : UiComponent
{
    private readonly Slider pointer;
    private readonly Label txtCoin;
    private Tween? sliderTweener;

    public PlovexLuckyBarView() => this.Sized(760, 260).Holding(
        Heading("", 76).Top(45).As(out txtCoin),
        Rounded(Theme.Ink).Sized(760, 84).Holding(
            Band(Theme.Blue, 740),
            Band(Theme.Green, 540),
            Band(Theme.Orange, 340),
            Band(Theme.Red, 140)).At(0, -10),
        new Slider().Sized(700, 56).Bottom(40).WithHandle(Picture(Shapes.Pointer, 56)).As(out pointer));

    /// <summary>Seconds for one swing from end to end.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The stretch of the bar that the pointer swings over, from 0 at its left end to 1 at its right.</summary>
    public (float Min, float Max) SliderRange { get; init; } = (0, 1);

    /// <summary>The amount under the pointer.</summary>
    public float Coin { get; private set; }

    public void BindData(float minCoin, float maxCoin, float step, Ease ease = Ease.Linear)
    {
        Dispose();
        sliderTweener = Tween.Value(0, 1, Duration, Point).SetEase(ease).SetLoops(Tween.Forever, LoopType.Yoyo).SetTarget(Node);

        void Point(float value)
        {
            pointer.Value = float.Lerp(SliderRange.Min, SliderRange.Max, value);
            var coin = MathF.Round(float.Lerp(maxCoin, minCoin, MathF.Abs(2 * value - 1)) / step) * step;
            if (coin == Coin && txtCoin.Text != "") return;

            Coin = coin;
            txtCoin.Text = $"+{Coin:N0}";
        }
    }

    public void Pause() => sliderTweener?.IsPaused = true;

    public void Resume() => sliderTweener?.IsPaused = false;

    public void Dispose() => sliderTweener?.Kill();

    private static Image Band(Color color, float width) => Rounded(color).Sized(width, 64);
}

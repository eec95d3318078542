using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Controls;

/// <summary>A pointer that swings under a row of choices. It starts by itself.</summary>
public sealed class PlovexChoiceSlider : UiComponent
{
    private const float PointerSize = 60;

    private readonly Slider slider;
    private int lastChoiceIndex = -1;
    private bool isStopped;
    private Tween? tween;

    /// <param name="choices">Each with its size already set. There may be none, and then there is no choice.</param>
    public PlovexChoiceSlider(float spacing, params IWidget[] choices)
    {
        var width = choices.Sum(choice => choice.RectNode.Size.X) + spacing * Math.Max(choices.Length - 1, 0);
        var height = choices.Select(choice => choice.RectNode.Size.Y).DefaultIfEmpty().Max();
        LayoutGroup = Row(spacing, choices).Top(height / 2);
        slider = new Slider().Sized(width, PointerSize).Bottom(PointerSize / 2).WithHandle(Picture(Shapes.Pointer, PointerSize));
        this.Sized(width, height + PointerSize).Holding(LayoutGroup, slider);
    }

    public StackLayout LayoutGroup { get; }

    /// <summary>Seconds for one sweep.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Told at the end of a frame in which the pointer has reached another choice.</summary>
    public Action<int>? OnChoiceChanged { get; set; }

    /// <summary>The choice over the pointer, or -1. A gap belongs to the choice on its left.</summary>
    public int ChoiceIndex
    {
        get
        {
            var children = LayoutGroup.Node.Children;
            var spacing = LayoutGroup.Spacing;
            var total = 0f;
            for (var i = 0; i < children.Count; i++)
            {
                if (AsChoice(children[i]) is { } choice) total += choice.Size.X + (int)spacing;
            }

            if (total == 0) return -1;

            var target = (total - spacing) * slider.Value;
            var reached = 0f;
            for (int i = 0, index = 0; i < children.Count; i++)
            {
                if (AsChoice(children[i]) is not { } choice) continue;
                reached += choice.Size.X + spacing;
                if (reached >= target) return index;
                index++;
            }

            return -1;
        }
    }

    public void StartSlider() => SetStopped(false);

    public void StopSlider() => SetStopped(true);

    public void RestartSlider()
    {
        isStopped = false;
        Sweep();
    }

    protected override void OnStart()
    {
        if (tween is null) Sweep();
    }

    protected override void OnLateUpdate()
    {
        if (OnChoiceChanged is null) return;

        var index = ChoiceIndex;
        if (index == lastChoiceIndex) return;
        OnChoiceChanged(index);
        lastChoiceIndex = index;
    }

    private static RectNode? AsChoice(Node child) =>
        child.GetComponent<LayoutElement>() is { IgnoreLayout: true } ? null : child as RectNode;

    private void SetStopped(bool value)
    {
        isStopped = value;
        tween?.IsPaused = value;
    }

    private void Sweep()
    {
        tween?.Kill();
        slider.Value = 0;
        tween = Tween.Value(0, 1, Speed, value => slider.Value = value)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopType.Yoyo)
            .SetTarget(Node);
        tween.IsPaused = isStopped;
    }
}

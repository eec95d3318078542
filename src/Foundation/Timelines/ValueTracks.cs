/*
 * Drives labels and sliders from clips that run a number from startValue to endValue. ValueClip
 * works out the number for a time, and each concrete clip writes it to its bound control in
 * Process, or does nothing if the binding is of another type.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.UI;

namespace Lumeric.Foundation.Timelines;

public enum TimelineCurve : byte
{
    Linear,
    Custom,
}

/// <summary>A clip that takes a number from one value to another.</summary>
public abstract class ValueClip : Clip
{
    public float startValue { get; set; }
    public float endValue { get; set; }
    public TimelineCurve curveType { get; set; }

    /// <summary>The progress at each time in the clip, for <see cref="TimelineCurve.Custom"/>.</summary>
    public Func<double, float> curve { get; set; } = _ => 0;

    /// <summary>
    /// Linear progress is the share of Duration, capped at 1: from 0 to 10 over 2, time 0.5 with a
    /// lookAhead of 0.1 gives 0.3, so 3. A custom curve gets the plain time, without lookAhead or
    /// cap.
    /// </summary>
    protected double ValueAt(double time, double lookAhead = 0)
    {
        var progress = curveType == TimelineCurve.Custom ? curve(time) : Math.Min((time + lookAhead) / Duration, 1);
        return double.Lerp(startValue, endValue, progress);
    }
}

/// <summary>Counts on a label, to three decimals.</summary>
public sealed class CanvasTextCounterTrack(string name, params CanvasTextCounterClip[] clips) : Track(name, clips);

public sealed class CanvasTextCounterClip : ValueClip
{
    public event Action<float>? onUpdate;

    public string format { get; set; } = "{0}";

    protected override void Process(object? binding, double time, double deltaTime)
    {
        if (binding is not Label label) return;

        // Looking half a frame ahead lets the last frame reach the end value: with a Duration of 1
        // and a step of 0.02, time 0.99 already gives full progress.
        var value = (float)Math.Round(ValueAt(time, deltaTime / 2), 3);
        label.Text = string.Format(format, value);
        onUpdate?.Invoke(value);
    }
}

/// <summary>Counts on a label, in whole numbers.</summary>
public sealed class WorldTextCounterTrack(string name, params WorldTextCounterClip[] clips) : Track(name, clips);

public sealed class WorldTextCounterClip : ValueClip
{
    public string format { get; set; } = "{0}";

    /// <summary>
    /// Rounds before the cast, which alone would cut 2.7 down to 2.
    /// </summary>
    protected override void Process(object? binding, double time, double deltaTime) =>
        (binding as Label)?.Text = string.Format(format, (int)Math.Round(ValueAt(time, deltaTime / 2)));
}

/// <summary>Moves a slider.</summary>
public sealed class SliderTrack(string name, params SliderClip[] clips) : Track(name, clips);

public sealed class SliderClip : ValueClip
{
    public void SetStartValue(float value) => startValue = value;

    public void SetEndValue(float value) => endValue = value;

    protected override void Process(object? binding, double time, double deltaTime) =>
        (binding as Slider)?.Value = (float)ValueAt(time);
}

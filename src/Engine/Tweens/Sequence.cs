namespace Lumeric.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. Build it in the frame in which it is made.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastAppendedAt;
    private float position = -1;
    private int currentLoop;

    internal Sequence() => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Starts a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Delay(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.FullDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.IsInSequence = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.FullDuration);

        // Without a target of its own, a sequence would outlive the objects that it moves and still run its callbacks.
        if (Target is null && tween.Target is not null) SetTarget(tween.Target);
        return this;
    }

    protected override void Begin()
    {
    }

    protected override void Apply(int loop, float progress)
    {
        for (; currentLoop < loop; currentLoop++)
        {
            var ranBackwards = LoopType == LoopType.Yoyo && currentLoop % 2 == 1;
            if (!ranBackwards) MoveTo(Duration);
            if (ranBackwards || LoopType != LoopType.Yoyo) MoveTo(-1);
        }

        MoveTo(Ease.Evaluate(progress) * Duration);
    }

    protected override void OnKilled()
    {
        foreach (var (_, tween) in steps) tween.Kill();
    }

    private void MoveTo(float time)
    {
        // Of two steps that change the same value, the one nearer to the new position must have the last word.
        var isForward = time >= position;
        position = time;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[isForward ? i : steps.Count - 1 - i];
            if (time >= Duration) tween.Seek(float.MaxValue);
            else if (isForward || time < start + tween.FullDuration) tween.Seek(time - start);
        }
    }
}

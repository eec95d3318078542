using System.Runtime.CompilerServices;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when it first moves, and is killed when it
/// completes or its target is destroyed. Awaiting it waits for that kill, whatever caused it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float delay;
    private float elapsed;
    private bool hasBegun;
    private bool hasCompleted;
    private Action? completed;
    private Action? killed;

    protected Tween() => Runtime.Current.System<TweenRunner>().Add(this);

    public Node? Target { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    internal bool IsUnscaled { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float FullDuration => Loops == Forever ? float.PositiveInfinity : delay + Duration * Loops;

    protected Ease Ease { get; set; } = Ease.OutQuad;
    protected int Loops { get; private set; } = 1;
    protected LoopType LoopType { get; private set; }
    protected bool IsSpeedBased { get; private set; }

    public Tween SetEase(Ease ease) => With(() => Ease = ease);

    public Tween SetDelay(float seconds) => With(() => delay = seconds);

    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        With(() => (Loops, LoopType) = (count < 0 ? Forever : Math.Max(count, 1), type));

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Tween SetUnscaled(bool isUnscaled = true) => With(() => IsUnscaled = isUnscaled);

    /// <summary>Takes the duration as a speed, in units a second. Not for tweens inside a sequence.</summary>
    public Tween SetSpeedBased() => With(() => IsSpeedBased = true);

    /// <summary>Ties the tween to a node: it dies with it, and <see cref="NodeTweens.KillTweens"/> finds it.</summary>
    public Tween SetTarget(Node target) => With(() => Target = target);

    public Tween OnComplete(Action callback) => With(() => completed += callback);

    public Tween OnKill(Action callback) => With(() => killed += callback);

    /// <param name="complete">Jumps to the end first, unless the tween loops for ever.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Loops != Forever) Seek(float.MaxValue);
        if (!IsActive) return;

        IsActive = false;
        OnKilled();

        // Whoever awaits the tween is among these, and must not be stranded by an earlier one that fails.
        foreach (var callback in Delegate.EnumerateInvocationList(killed)) Log.Guard(callback);
    }

    public Task AsTask()
    {
        if (!IsActive) return Task.CompletedTask;

        var completion = new TaskCompletionSource();
        killed += completion.SetResult;
        return completion.Task;
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    protected abstract void Begin();

    /// <param name="progress">From 0 to 1 within the loop, not yet eased.</param>
    protected abstract void Apply(int loop, float progress);

    protected virtual void OnKilled()
    {
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused) Seek(elapsed + seconds);
        if (hasCompleted || Target is { IsDestroyed: true }) Kill();
    }

    /// <summary>Shows the state at a time since the tween's creation, which inside a sequence may also run backwards.</summary>
    internal void Seek(float time)
    {
        if (!IsActive || Target is { IsDestroyed: true }) return;

        var wasWaiting = !hasBegun || elapsed < delay;
        elapsed = time;
        if (time < delay && wasWaiting) return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isAtEnd = time >= FullDuration;
        if (isAtEnd && hasCompleted) return;
        hasCompleted = isAtEnd;

        var loops = isAtEnd ? Loops : Duration <= 0 ? 0 : MathF.Max(time - delay, 0) / Duration;
        var loop = isAtEnd ? Loops - 1 : (int)loops;
        Apply(loop, LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - (loops - loop) : loops - loop);
        if (isAtEnd && IsActive) completed?.Invoke();
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}

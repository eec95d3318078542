/*
 * Keeps the list that the Tween constructor adds to and advances it once per animation frame. A
 * tween that throws is logged and killed, so the others still run. Dead tweens and those in a
 * sequence leave the list only after the loop, which keeps its indices valid.
 */
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Tweens;

/// <summary>Advances the live tweens of a game.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => Runtime.Current.Loop.Add(FramePhase.Animation, Advance);

    public IReadOnlyList<Tween> Tweens => tweens;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(Node target, bool complete)
    {
        foreach (var tween in tweens.FindAll(tween => tween.Target == target && !tween.IsInSequence)) tween.Kill(complete);
    }

    private void Advance()
    {
        // The count is fixed first, so tweens created by callbacks wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence) tween.Advance(tween.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}

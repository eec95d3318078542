/*
 * Repeats the ripples at the starts and at the spots as two separate tweens, so that either can be
 * restarted or killed alone.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;

namespace Lumeric.Game.CarPark;

// The ripples that draw the eye to the starts and the spots.
public sealed partial class CarParkController
{
    private const float RippleInterval = 2;

    private Tween? vfxSequenceStart;
    private Tween? vfxSequenceEnd;

    public void PlayVfxStart(bool loop)
    {
        // Unkilled, a loop still running when OnFinishMove asks again would play on beside the new
        // one.
        StopVfxStart();
        vfxSequenceStart = Ripple(ChallengeMap.ListVfxStart, loop);
    }

    public void PlayVfxEnd(bool loop)
    {
        StopVfxEnd();
        vfxSequenceEnd = Ripple(ChallengeMap.ListVfxEnd, loop);
    }

    public void StopVfxStart() => vfxSequenceStart?.Kill();

    public void StopVfxEnd() => vfxSequenceEnd?.Kill();

    /// <summary>
    /// The wait follows the ripple, so the first one is not held back.
    /// </summary>
    private Tween Ripple(List<ParticleSystem> effects, bool loop) => Tween.Sequence()
        .AppendCallback(() => effects.ForEach(effect => effect.Play()))
        .AppendInterval(RippleInterval)
        .SetLoops(loop ? Tween.Forever : 1)
        .SetTarget(ChallengeMap);
}

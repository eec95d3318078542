/*
 * Defines timeline tracks whose clips act on the game while they are processed: one only marks
 * times, one sets the time scale, and one starts animations on the bound AnimationSet.
 */
using Lumeric.Engine.Animation;

namespace Lumeric.Foundation.Timelines;

/// <summary>Named points in time, to jump to.</summary>
public sealed class MarkerTrack(string name, params MarkerClip[] clips) : Track(name, clips);

public sealed class MarkerClip : Clip;

/// <summary>Sets the game's time scale. After a clip it is 1, whatever it was before.</summary>
public sealed class TimeScaleTrack(string name, params TimeScaleClip[] clips) : Track(name, clips);

public sealed class TimeScaleClip : Clip
{
    /// <summary>
    /// Zero unless set, so a clip without a value stops scaled time.
    /// </summary>
    public float timeScale { get; set; }

    protected override void Process(object? binding, double time, double deltaTime) => Time.Scale = timeScale;

    protected override void Leave() => Time.Scale = 1;
}

/// <summary>Keeps animations of an <see cref="AnimationSet"/> playing.</summary>
public sealed class CustomAnimationTrack(string name, params CustomAnimationClip[] clips) : Track(name, clips);

public sealed class CustomAnimationClip : Clip
{
    private const float CrossFadeSeconds = 0.5f;

    public string animationName { get; set; } = "";
    public float startTime { get; set; }
    public WrapMode wrapMode { get; set; }
    public bool crossFade { get; set; }
    public float speed { get; set; } = 1;

    protected override void Process(object? binding, double time, double deltaTime)
    {
        // A track bound to nothing, or to another kind of object, does nothing.
        if (binding is not AnimationSet animations) return;

        animations.Enabled = true;
        // A state that is already playing is skipped, or each call would throw it back to
        // startTime. One that has ended is started again while the clip is still processed.
        foreach (var state in animations.States.Where(state => state.Name == animationName && !state.IsPlaying))
        {
            state.Time = startTime;
            state.WrapMode = wrapMode;
            state.Speed = speed;
            animations.Play(state, crossFade ? CrossFadeSeconds : 0);
        }
    }
}

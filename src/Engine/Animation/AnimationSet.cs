namespace Lumeric.Engine.Animation;

public enum WrapMode
{
    Once,
    Loop,
    PingPong,
}

/// <summary>One named animation of an <see cref="AnimationSet"/>.</summary>
/// <param name="pose">Gets the time within the animation, and the weight by which to blend its pose over the present one.</param>
public sealed class AnimationState(string name, float length, Action<float, float> pose)
{
    public string Name => name;
    public float Time { get; set; }
    public float Speed { get; set; } = 1;
    public WrapMode WrapMode { get; set; }
    public bool IsPlaying { get; internal set; }

    internal void Advance(float seconds, float weight)
    {
        Time += seconds * Speed;
        var wrapped = WrapMode switch
        {
            WrapMode.Loop => Scalar.Repeat(Time, length),
            WrapMode.PingPong => length - MathF.Abs(Scalar.Repeat(Time, 2 * length) - length),
            _ => Math.Clamp(Time, 0, length),
        };
        pose(wrapped, weight);
        IsPlaying = WrapMode != WrapMode.Once || wrapped == Time;
    }
}

/// <summary>Named animations of one object, of which one plays at a time.</summary>
public sealed class AnimationSet(params AnimationState[] states) : Component
{
    private AnimationState? current;
    private float fadeSeconds;
    private float fadeElapsed;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Stops the others and starts this one, blending it in over <paramref name="fade"/> seconds.</summary>
    public void Play(AnimationState state, float fade = 0)
    {
        current?.IsPlaying = false;
        (current, fadeSeconds, fadeElapsed) = (state, fade, 0);
        state.IsPlaying = true;
    }

    protected override void OnUpdate()
    {
        if (current is not { IsPlaying: true }) return;

        fadeElapsed += Time.DeltaTime;
        current.Advance(Time.DeltaTime, fadeElapsed >= fadeSeconds ? 1 : fadeElapsed / fadeSeconds);
    }
}

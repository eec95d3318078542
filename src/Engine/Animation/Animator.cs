namespace Lumeric.Engine.Animation;

/// <summary>Poses an object by a clock that runs while the animator is enabled and, if it names one, its flag is set.</summary>
/// <param name="pose">Gets the seconds that the clock has run.</param>
public sealed class Animator(Action<float> pose, string? runsWhile = null) : Component
{
    private readonly HashSet<string> flags = [];
    private float clock;

    public bool GetBool(string flag) => flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        if (value) flags.Add(flag);
        else flags.Remove(flag);
    }

    // Late, so that it sees the flags as the frame's logic and tweens have left them.
    protected override void OnLateUpdate()
    {
        if (runsWhile is null || GetBool(runsWhile)) pose(clock += Time.DeltaTime);
    }
}

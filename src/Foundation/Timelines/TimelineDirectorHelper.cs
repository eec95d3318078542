using Lumeric.Engine.Animation;

namespace Lumeric.Foundation.Timelines;

/// <summary>Moves the manually updated timeline player on its node at any speed, and reports its time every frame.</summary>
public sealed class TimelineDirectorHelper : Component
{
    internal const float Tolerance = 0.001f;

    public event Action<double>? Updated;

    /// <summary>A copy of the handlers of <see cref="Updated"/>.</summary>
    public List<Action<double>> RegisteredActions => [.. Updated?.GetInvocationList().Cast<Action<double>>() ?? []];

    /// <summary>Any speed but 1 switches the player to manual update for good.</summary>
    public float TimeScale
    {
        get;
        set
        {
            field = value;
            if (MathF.Abs(value - 1) > Tolerance) Director?.UpdateMode = TimelineUpdateMode.Manual;
        }
    } = 1;

    /// <summary>Only recorded, like <see cref="EndTime"/>: neither steers the play.</summary>
    public double StartTime { get; set; }

    public double EndTime { get; set; }

    private TimelinePlayer? Director => Node.GetComponent<TimelinePlayer>();

    protected override void OnUpdate()
    {
        if (Director is not { } director) return;

        if (director.UpdateMode == TimelineUpdateMode.Manual)
        {
            director.Time += Time.DeltaTime * TimeScale;
            director.Evaluate(Time.DeltaTime * TimeScale);
        }

        Updated?.Invoke(director.Time);
    }
}

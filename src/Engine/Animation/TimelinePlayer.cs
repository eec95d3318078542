namespace Lumeric.Engine.Animation;

public enum TimelineUpdateMode
{
    GameTime,
    UnscaledGameTime,

    /// <summary>The owner sets the time and evaluates.</summary>
    Manual,
}

/// <summary>
/// Plays a timeline once through. A play always ends in <see cref="Stopped"/>, even if the player is switched off.
/// </summary>
public sealed class TimelinePlayer(Timeline? timeline = null) : Component
{
    private readonly Dictionary<Track, object?> bindings = [];
    private readonly List<Clip> enteredClips = [];
    private bool isStarted;

    public event Action<TimelinePlayer>? Stopped;

    public Timeline? Timeline { get; set; } = timeline;
    public TimelineUpdateMode UpdateMode { get; set; }
    public bool PlayOnStart { get; set; }
    public double Time { get; set; }
    public bool IsPlaying { get; private set; }
    public double Duration => Timeline?.Duration ?? 0;

    public void Bind(Track track, object? target) => bindings[track] = target;

    public object? GetBinding(Track track) => bindings.GetValueOrDefault(track);

    /// <summary>Plays from <see cref="Time"/>. On an inactive node it jumps to the end and stops.</summary>
    public void Play()
    {
        IsPlaying = isStarted = true;
        MoveTo(Node.IsActiveInScene && Enabled && !IsDestroyed ? Time : Duration, 0);
    }

    public void Pause()
    {
        IsPlaying = false;
        LeaveClips();
    }

    /// <summary>Ends the play and rewinds; the objects keep their last pose.</summary>
    public void Stop()
    {
        Pause();
        if (!isStarted) return;

        isStarted = false;
        Time = 0;
        Stopped?.Invoke(this);
    }

    /// <summary>Poses the bound objects for the current time.</summary>
    public void Evaluate(double deltaTime = 0)
    {
        var tracks = Timeline?.OutputTracks ?? [];
        for (var i = 0; i < tracks.Count; i++)
        {
            for (var j = 0; j < tracks[i].Clips.Count; j++) Evaluate(tracks[i], tracks[i].Clips[j], deltaTime);
        }
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || UpdateMode == TimelineUpdateMode.Manual) return;

        var deltaTime = UpdateMode == TimelineUpdateMode.GameTime ? Frames.Time.DeltaTime : Frames.Time.UnscaledDeltaTime;
        MoveTo(Time + deltaTime, deltaTime);
    }

    protected override void OnDisable() => Stop();

    private void MoveTo(double time, double deltaTime)
    {
        Time = Math.Min(time, Duration);
        try
        {
            Evaluate(deltaTime);
        }
        finally
        {
            if (Time >= Duration) Stop();
        }
    }

    private void Evaluate(Track track, Clip clip, double deltaTime)
    {
        var isInside = !track.Muted && Time >= clip.Start && (Time < clip.End || (Time == clip.End && Time == Duration));
        if (isInside)
        {
            if (!enteredClips.Contains(clip)) enteredClips.Add(clip);
            clip.Process(GetBinding(track), Time - clip.Start, deltaTime);
        }
        else if (enteredClips.Remove(clip))
        {
            clip.Leave();
        }
    }

    private void LeaveClips()
    {
        foreach (var clip in enteredClips) clip.Leave();
        enteredClips.Clear();
    }
}

namespace Lumeric.Engine.Animation;

/// <summary>Tracks of clips along one time axis, played by a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline(params Track[] rootTracks)
{
    public IReadOnlyList<Track> RootTracks => rootTracks;

    /// <summary>Every track that is not a group, in order.</summary>
    public IReadOnlyList<Track> OutputTracks { get; } = [.. Flatten(rootTracks)];

    public double Duration { get; } = Flatten(rootTracks).SelectMany(track => track.Clips).Max(clip => (double?)clip.End) ?? 0;

    /// <summary>A timeline of one clip, which hands its progress from 0 to 1 to <paramref name="pose"/>.</summary>
    public static Timeline Of(double duration, Action<float> pose) =>
        new(new Track("Pose", new PoseClip(pose) { Duration = duration }));

    private static IEnumerable<Track> Flatten(IEnumerable<Track> tracks) =>
        tracks.SelectMany(track => track is GroupTrack group ? Flatten(group.Children) : [track]);

    private sealed class PoseClip(Action<float> pose) : Clip
    {
        protected internal override void Process(object? binding, double time, double deltaTime) =>
            pose((float)(time / Duration));
    }
}

/// <summary>Clips that act on the one object that a player binds to the track.</summary>
public class Track(string name, params Clip[] clips)
{
    public string Name => name;
    public IReadOnlyList<Clip> Clips => clips;
    public bool Muted { get; set; }
}

public sealed class GroupTrack(string name, params Track[] children) : Track(name)
{
    public IReadOnlyList<Track> Children => children;
}

public abstract class Clip
{
    public string DisplayName { get; init; } = "";
    public double Start { get; init; }
    public double Duration { get; init; } = 1;
    public double End => Start + Duration;

    /// <summary>Called whenever the player is evaluated inside the clip, with the time since the clip's start.</summary>
    protected internal virtual void Process(object? binding, double time, double deltaTime)
    {
    }

    /// <summary>The player left the clip, paused or stopped.</summary>
    protected internal virtual void Leave()
    {
    }
}

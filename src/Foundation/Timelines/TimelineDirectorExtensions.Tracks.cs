/*
 * Finds tracks of a player's timeline by name or index, and through them binds targets, mutes
 * tracks and groups, and sets the values of a track's first clip. Lookups go through
 * TimelineOrWarn, which logs a warning when there is no timeline, or through Outputs, which then
 * gives an empty list without a log. A named lookup that finds nothing gives null, and the methods
 * built on it log that and change nothing.
 */
using Lumeric.Engine.Animation;

namespace Lumeric.Foundation.Timelines;

public static partial class TimelineDirectorExtensions
{
    /// <summary>
    /// Names need not be unique: the first match in the order of OutputTracks wins. Null means no
    /// timeline or no such name.
    /// </summary>
    public static Track? GetOutputTrack(this TimelinePlayer director, string trackName) =>
        director.TimelineOrWarn()?.OutputTracks.FirstOrDefault(track => track.Name == trackName);

    /// <exception cref="InvalidCastException">The track is of another kind.</exception>
    public static T? GetOutputTrack<T>(this TimelinePlayer director, string trackName) where T : Track =>
        (T?)director.GetOutputTrack(trackName);

    /// <inheritdoc cref="GetOutputTrack{T}(TimelinePlayer, string)"/>
    public static T? GetOutputTrack<T>(this TimelinePlayer director, int trackIndex) where T : Track =>
        (T?)director.TimelineOrWarn()?.OutputTracks.ElementAtOrDefault(trackIndex);

    /// <summary>
    /// Searches RootTracks only, so a group nested inside another group is not found.
    /// </summary>
    public static GroupTrack? GetGroupTrack(this TimelinePlayer director, string groupName) =>
        director.TimelineOrWarn()?.RootTracks.OfType<GroupTrack>().FirstOrDefault(group => group.Name == groupName);

    public static void Bind(this TimelinePlayer director, int trackIndex, object? target)
    {
        // Empty without a timeline, so the null check below has to come before the count:
        // otherwise index 0 would be reported as out of range instead of naming the real cause.
        var tracks = director.Outputs();
        if (director.Timeline is null) Log.Error($"Can't load timeline {director.Node}");
        else if (trackIndex < tracks.Count) director.Bind(tracks[trackIndex], target);
        else Log.Info($"Can't get output track at {trackIndex} since there are only {tracks.Count} tracks");
    }

    public static void Bind(this TimelinePlayer director, string trackName, object? target)
    {
        if (director.GetOutputTrack(trackName) is { } track) director.Bind(track, target);
        else Log.Error($"Track {trackName} not found..");
    }

    /// <summary>
    /// Walks the tracks, not the dictionary. Tracks that share a name all get the same target, a
    /// track without an entry keeps its binding, and an entry that matches no track is passed over
    /// without a log.
    /// </summary>
    public static void Bind(this TimelinePlayer director, IReadOnlyDictionary<string, object> targetsByTrackName)
    {
        foreach (var track in director.Outputs())
        {
            if (targetsByTrackName.TryGetValue(track.Name, out var target)) director.Bind(track, target);
        }
    }

    public static void Bind(this TimelinePlayer director, IReadOnlyList<int>? trackIndices, IReadOnlyList<object>? targets)
    {
        // Unequal counts are refused because Zip would stop at the shorter list and drop the rest
        // unnoticed.
        if (trackIndices is null || targets is null || trackIndices.Count != targets.Count)
        {
            Log.Error("Input data error, can't bind..");
            return;
        }

        // Pairs by position: indices 2 and 0 with targets a and b bind a to track 2 and b to track
        // 0.
        foreach (var (index, target) in trackIndices.Zip(targets)) director.Bind(index, target);
    }

    public static void MuteTrack(this TimelinePlayer director, string trackName, bool muteOrUnmute)
    {
        if (director.GetOutputTrack(trackName) is { } track) track.Muted = muteOrUnmute;
        else Log.Error($"Can't find track {trackName}");
    }

    public static void MuteTrack(this TimelinePlayer director, int trackIndex, bool muteOrUnmute)
    {
        // Without a timeline the count is 0, so index 0 already ends here, before the lookup could
        // add its warning.
        if (trackIndex >= director.Outputs().Count) Log.Error($"Can't get track index {trackIndex}");
        else if (director.GetOutputTrack<Track>(trackIndex) is { } track) track.Muted = muteOrUnmute;
        else Log.Error($"Can't find track {trackIndex}");
    }

    public static void MuteGroup(this TimelinePlayer director, string groupName, bool muteOrUnmute)
    {
        if (director.GetGroupTrack(groupName) is not { } group)
        {
            Log.Error($"Can't find group track {groupName}");
            return;
        }

        // The group's own flag is set along with those of its children.
        foreach (var track in group.Children.Append(group)) track.Muted = muteOrUnmute;
    }

    /// <summary>Sets what the track's first clip counts.</summary>
    public static void SetCanvasCounter(this TimelinePlayer director, string trackName, int start, int end, string format = "{0}")
    {
        // Returns without a change if the track is missing, has no clip, or starts with another
        // kind of clip. Only the missing track is logged.
        if (director.FirstClipOf<CanvasTextCounterTrack>(trackName) is not CanvasTextCounterClip clip) return;

        // The value is the only format argument, so "{0}/10" shows 7 as 7/10.
        clip.format = format;
        clip.startValue = start;
        clip.endValue = end;
    }

    /// <summary>Sets the range of the track's first clip.</summary>
    public static void SetSlider(this TimelinePlayer director, string trackName, float start, float end)
    {
        if (director.FirstClipOf<SliderTrack>(trackName) is not SliderClip clip) return;

        clip.SetStartValue(start);
        clip.SetEndValue(end);
    }

    /// <summary>
    /// A track of another kind than T throws from the cast in GetOutputTrack; a track without clips
    /// gives null.
    /// </summary>
    private static Clip? FirstClipOf<T>(this TimelinePlayer director, string trackName) where T : Track
    {
        var track = director.GetOutputTrack<T>(trackName);
        if (track is null) Log.Error($"Can not get output track {trackName}");
        return track?.Clips.FirstOrDefault();
    }

    private static IReadOnlyList<Track> Outputs(this TimelinePlayer director) => director.Timeline?.OutputTracks ?? [];

    private static Timeline? TimelineOrWarn(this TimelinePlayer director)
    {
        if (director.Timeline is null) Log.Warning($"{director.Node.Path} has no timeline.");
        return director.Timeline;
    }
}

/*
 * Moves a timeline player to a time, plays it from a time or marker, over a range or at a speed,
 * and runs callbacks when it stops. Seek is the shared step: it sets the time and evaluates at
 * once. Playing a range or at a speed relies on the TimelineDirectorHelper of the player's node,
 * added when missing, which reports the time each frame and advances a manually updated player.
 * Markers are clips on unmuted output tracks, matched by display name.
 */
using System.Runtime.CompilerServices;
using Lumeric.Engine.Animation;
using Lumeric.Foundation.Nodes;

namespace Lumeric.Foundation.Timelines;

/// <summary>Ways to steer a timeline player beyond play, pause and stop.</summary>
public static partial class TimelineDirectorExtensions
{
    /// <summary>
    /// Marks an argument as not given, so -1 itself cannot be asked for as a start or end time.
    /// </summary>
    private const float Unset = -1;

    /// <summary>
    /// Keys are held weakly, so waiting callbacks do not keep a player alive. An entry also records
    /// that OnTimelineStopped is already subscribed to that player.
    /// </summary>
    private static readonly ConditionalWeakTable<TimelinePlayer, List<Action?>> OnCompleteCallback = [];

    /// <summary>
    /// Evaluates first and stops last, so whatever Stop does to the player stands. Reset2 has the
    /// opposite order, which leaves the state evaluated at the given time.
    /// </summary>
    public static void Reset(this TimelinePlayer director, double time = 0)
    {
        director.Seek(time);
        director.Stop();
    }

    /// <summary>Like <see cref="Reset"/>, but evaluates after stopping.</summary>
    public static void Reset2(this TimelinePlayer director, double time = 0)
    {
        director.Stop();
        director.Seek(time);
    }

    public static void End(this TimelinePlayer director) => director.Reset(director.Duration);

    public static void Play(this TimelinePlayer director, double startTime, bool force = false)
    {
        director.Time = startTime;
        // Applies the start time within this call; without force, only the time is set before
        // Play.
        if (force) director.Evaluate();
        director.Play();
    }

    /// <summary>Plays a range, in place of any earlier one, and at its end pauses (true) or stops (false).</summary>
    public static void Play(
        this TimelinePlayer director, double startTime, double endTime, bool force = false, bool pauseOrStop = true)
    {
        var helper = director.Node.GetOrAddComponent<TimelineDirectorHelper>();
        // Removes every handler of Updated, whoever added it, so that the end of an earlier range
        // cannot halt this one. RegisteredActions is a copy, so removing while looping is fine.
        foreach (var handler in helper.RegisteredActions) helper.Updated -= handler;
        helper.Updated += HaltAtEnd;
        if (!director.Node.IsActiveInScene) Log.Warning($"{director.Node.Path} is not active, so its timeline cannot play.");
        director.Play(startTime, force);

        // Runs on the helper's frame reports and halts at the first one at or past the end: with
        // an end of 2 and reports at 1.99 and 2.01, it halts at 2.01. It then unsubscribes, so
        // later playing is not halted here.
        void HaltAtEnd(double time)
        {
            if (time < endTime) return;

            helper.Updated -= HaltAtEnd;
            if (pauseOrStop) director.Pause();
            else director.Stop();
        }
    }

    /// <summary>Has the player's <see cref="TimelineDirectorHelper"/> move it at a speed; -1 leaves a time as it is.</summary>
    public static void PlayTimeScale(
        this TimelinePlayer director, float timeScale, double startTime = Unset, double endTime = Unset)
    {
        // Set here because the helper's TimeScale setter leaves the mode alone at a speed of 1,
        // and the helper only advances the player in manual mode.
        director.UpdateMode = TimelineUpdateMode.Manual;
        var helper = director.Node.GetOrAddComponent<TimelineDirectorHelper>();
        if (IsSet(startTime))
        {
            helper.StartTime = startTime;
            director.Seek(startTime);
        }

        if (IsSet(endTime)) helper.EndTime = endTime;
        helper.TimeScale = timeScale;

        static bool IsSet(double time) => Math.Abs(time - Unset) > TimelineDirectorHelper.Tolerance;
    }

    /// <summary>Plays from a marker; from the current time if there is no such track.</summary>
    public static void Play(this TimelinePlayer director, string markerTrackName, string markerClipName)
    {
        // A muted track counts as missing. If the track exists but holds no such clip, the default
        // of 0 plays from the start.
        if (director.HasMarkerTrack(markerTrackName))
            director.Seek(director.MarkerTimes(markerTrackName, markerClipName).LastOrDefault());
        director.Play();
    }

    /// <summary>Moves to the last marker of that name, or to 0 if there is none.</summary>
    public static void JumpTo(this TimelinePlayer director, string markerTrackName, string markerClipName)
    {
        if (!director.HasMarkerTrack(markerTrackName)) return;

        var times = director.MarkerTimes(markerTrackName, markerClipName);
        if (times.Length > 1) Log.Warning($"There are multiple {times.Length} tracks & clips to jump to ??");
        if (times.Length == 0) Log.Warning($"Clip {markerClipName} of track {markerTrackName} not found ???");
        // Last means last in track and clip order, not latest in time: markers at 4 and then 2
        // lead to 2.
        director.Seek(times.LastOrDefault());
    }

    /// <inheritdoc cref="JumpTo(TimelinePlayer, string, string)"/>
    public static void JumpTo(this TimelinePlayer director, string markerClipName)
    {
        // A null track name searches all unmuted output tracks.
        var times = director.MarkerTimes(null, markerClipName);
        if (times.Length > 1) Log.Warning($"There are multiple {times.Length} tracks & clips {markerClipName} to jump to ???");
        if (times.Length == 0) Log.Warning($"Clip {markerClipName} not found ???");
        director.Seek(times.LastOrDefault());
    }

    /// <summary>Runs a callback the next time that the player stops.</summary>
    public static void AddOnceCompleteListener(this TimelinePlayer director, Action? callback)
    {
        // TryAdd succeeds only for a player's first listener, so the handler is attached once
        // however many callbacks follow.
        if (OnCompleteCallback.TryAdd(director, [])) director.Stopped += OnTimelineStopped;
        OnCompleteCallback.GetOrCreateValue(director).Add(callback);
    }

    private static void OnTimelineStopped(TimelinePlayer director)
    {
        var callbacks = OnCompleteCallback.GetOrCreateValue(director);
        // Copied and cleared before any callback runs, so one that adds a listener neither
        // disturbs this loop nor runs again in it; the new one waits for the next stop.
        Action?[] due = [.. callbacks];
        callbacks.Clear();
        foreach (var callback in due) callback?.Invoke();
    }

    /// <summary>
    /// The time must be set first, since Evaluate applies the player's current time.
    /// </summary>
    private static void Seek(this TimelinePlayer director, double time)
    {
        director.Time = time;
        director.Evaluate();
    }

    private static bool HasMarkerTrack(this TimelinePlayer director, string name)
    {
        var exists = director.MarkerTracks(name).Any();
        if (!exists) Log.Error($"No track name {name} found !");
        return exists;
    }

    private static IEnumerable<Track> MarkerTracks(this TimelinePlayer director, string? name) =>
        director.Outputs().Where(track => !track.Muted && (name is null || track.Name == name));

    /// <summary>
    /// Duplicates are kept, so that callers can warn about an ambiguous name from the length.
    /// </summary>
    private static double[] MarkerTimes(this TimelinePlayer director, string? trackName, string clipName) =>
    [
        .. director.MarkerTracks(trackName)
            .SelectMany(track => track.Clips)
            .Where(clip => clip.DisplayName == clipName)
            .Select(clip => clip.Start),
    ];
}

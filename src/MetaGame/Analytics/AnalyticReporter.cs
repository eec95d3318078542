/*
 * Wraps the tracker service so that events pass through Track, which refreshes the publisher's
 * user properties first. The level methods set their property, then build the event through the
 * factory and send it.
 */
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Analytics;

/// <summary>Sends one publisher's events, and reports the start and end of a level alike for every mode.</summary>
public sealed class AnalyticReporter(IAnalyticServices analyticServices, IAnalyticEventFactory events)
{
    public void SetProperty(string name, object value) => analyticServices.UserProperties[name] = value;

    public void Track(IEvent trackedEvent)
    {
        events.ForceUpdateAllProperties();
        // A factory returns a nameless CustomEvent to say that it has nothing to report. The
        // properties have been refreshed by then.
        if (trackedEvent is CustomEvent { EventName: null or "" }) return;
        analyticServices.Track(trackedEvent);
    }

    public void LevelStarted(int level, int currentLevel, int coins)
    {
        SetProperty(events.LastLevelProperty, currentLevel);
        Track(events.LevelStart(level, coins));
    }

    public void LevelEnded(LevelData entry, bool isWin, int time, int maxLevel)
    {
        SetProperty(events.LevelMaxProperty, maxLevel);
        Track(isWin ? events.LevelWin(entry.Level, time, entry.WinCount) : events.LevelLose(entry.Level, time, entry.LoseCount));
        // WinCount must already include this win: at 1 both LevelWin and FirstWin are sent, at 2
        // only LevelWin.
        if (isWin && entry.WinCount == 1) Track(events.FirstWin(entry.Level, time));
    }

    public void LevelSkipped(int level, int time) => Track(events.LevelSkipped(level, time));
}

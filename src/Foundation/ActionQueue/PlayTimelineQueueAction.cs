/*
 * Ties an action's end to the timeline's Stopped event, from Execute until Dispose, so a stop
 * during the delay completes it too.
 */
using Lumeric.Engine.Animation;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>Plays a timeline, and is complete when it stops.</summary>
public sealed class PlayTimelineQueueAction(TimelinePlayer timeline, string actionId, string location)
    : BaseQueueAction(actionId, location)
{
    public override void Execute()
    {
        // Subscribed first, since without a delay the base call starts playback at once.
        timeline.Stopped += OnTimelineStop;
        base.Execute();
    }

    public override void Dispose()
    {
        base.Dispose();
        timeline.Stopped -= OnTimelineStop;
    }

    protected override void Action()
    {
        base.Action();
        timeline.Play();
    }

    private void OnTimelineStop(TimelinePlayer _) => Complete();
}

using Lumeric.Engine.Animation;
using Lumeric.Engine.Tweens;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>Plays a timeline, and is complete when it stops.</summary>
public sealed class PlayTimelineQueueAction(TimelinePlayer timeline, string actionId, string location)
    : BaseQueueAction(actionId, location)
{
    public override void Execute()
    {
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

/// <summary>Holds a tween until its turn, and is complete when the tween completes or is killed.</summary>
public sealed class PlayTweenQueueAction : BaseQueueAction
{
    private readonly Tween tween;

    public PlayTweenQueueAction(Tween tween, string actionId, string location) : base(actionId, location)
    {
        this.tween = tween;
        tween.IsPaused = true;
    }

    protected override void Action()
    {
        base.Action();
        tween.IsPaused = false;
        if (tween.IsActive) tween.OnKill(Complete);
        else Complete();
    }
}

using Lumeric.Engine.Tweens;

namespace Lumeric.Foundation.ActionQueue;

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

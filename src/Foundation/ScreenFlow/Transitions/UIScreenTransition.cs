using Lumeric.Engine.Animation;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Foundation.ScreenFlow.Transitions;

/// <summary>Plays a view's intro and outro, with UI input off meanwhile. One asked for while another plays is skipped.</summary>
public sealed class UIScreenTransition(TimelinePlayer introAnimation, TimelinePlayer outroAnimation, bool lockInput = true)
    : Component
{
    private TaskCompletionSource? animationTask;

    [Inject] private EventSystem EventSystem { get; set; } = null!;

    public TimelinePlayer IntroAnimation => introAnimation;
    public TimelinePlayer OutroAnimation => outroAnimation;
    public TimelineUpdateMode DirectorUpdateMode { get; init; } = TimelineUpdateMode.UnscaledGameTime;

    public Task PlayIntroAnim() => PlayAnim(introAnimation);

    public Task PlayOutroAnim() => PlayAnim(outroAnimation);

    public Task PlayAnim(TimelinePlayer anim)
    {
        if (anim.Timeline is null || animationTask is not null || !IsRunning) return Task.CompletedTask;

        var animation = animationTask = new TaskCompletionSource();
        SetLookInput(false);
        anim.Stopped += OnAnimComplete;
        anim.Play();
        return animation.Task;
    }

    /// <param name="value">True switches input on.</param>
    public void SetLookInput(bool value)
    {
        if (lockInput) EventSystem.Enabled = value;
    }

    protected override void OnWake()
    {
        Prepare(introAnimation, $"Intro Animation for {Node.Name} is not available");
        Prepare(outroAnimation, $"Outro animation for {Node.Name} is not available");
    }

    private void Prepare(TimelinePlayer player, string warningIfEmpty)
    {
        player.UpdateMode = DirectorUpdateMode;
        player.PlayOnStart = false;
        if (player.Timeline is null) Log.Warning(warningIfEmpty);
    }

    private void OnAnimComplete(TimelinePlayer player)
    {
        player.Stopped -= OnAnimComplete;
        var finished = animationTask;
        animationTask = null;

        // Before the task completes, since whoever awaits it may start the next animation or an ad, which lock input again.
        SetLookInput(true);
        finished?.SetResult();
    }
}

/*
 * Checks in what order, and over which screen, the game's action queue runs what is added to it.
 * Each test opens a `ScreenStage`, resolves the queue from its host, adds screens, tweens,
 * timelines or plain actions, and advances the clock. Callbacks write to `ran`, which is then
 * compared with the expected order.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.ActionQueue;
using Lumeric.Foundation.Tests.ScreenFlow;

namespace Lumeric.Foundation.Tests.ActionQueue;

public sealed class ActionQueueTests
{
    private const string AtHome = "First/HomeView";

    /// <summary>
    /// xUnit creates a new instance for each test, so this list starts empty every time.
    /// </summary>
    private readonly List<string> ran = [];

    [Fact]
    public void Screens_open_one_at_a_time_and_only_over_their_own_screen()
    {
        using var stage = new ScreenStage();
        var queue = stage.Host.Resolve<GameQueueActionContext>();
        queue.AddScreenToQueueAction<Offer, HomeView>();
        queue.AddScreenToQueueAction<Offer, HomeView>();
        queue.AddScreenToQueueAction<Shop, HomeView>();
        stage.Host.Advance(1);
        // All three entries belong over `HomeView`, so nothing opens while no screen is up.
        Assert.Null(stage.Current);

        stage.Open<Home>();
        stage.Host.Advance(1);
        Assert.IsType<Offer>(stage.Current).CloseView();
        stage.Host.Advance(1);
        // `Offer` was queued twice, yet `Shop` follows the first one closed: the repeated entry
        // opens no second screen.
        Assert.IsType<Shop>(stage.Current).CloseView();
        stage.Host.Advance(1);

        Assert.IsType<Home>(stage.Current);
    }

    [Fact]
    public void Priorities_dependencies_and_delays_decide_the_order()
    {
        using var stage = new ScreenStage();
        stage.Open<Home>();
        var queue = stage.Host.Resolve<GameQueueActionContext>();
        // An id that was never queued must not block; only "plain" holds this action back.
        Note(queue, "dependent").SetDependActions("plain", "never queued");
        Note(queue, "plain");
        // Priority 0 moves the last entry to the front, and the others wait out its delay of 2:
        // nothing has run at 1.9, and everything has at 2.1.
        queue.SetPriority(Note(queue, "slow").SetDelay(2), 0);

        stage.Host.Advance(1.9);
        Assert.Empty(ran);
        stage.Host.Advance(0.2);

        Assert.Equal(["slow", "plain", "dependent"], ran);
    }

    [Fact]
    public void An_action_waits_for_the_one_before_even_when_its_screen_comes_back_meanwhile()
    {
        using var stage = new ScreenStage();
        stage.Open<Home>();
        var queue = stage.Host.Resolve<GameQueueActionContext>();
        queue.AddTweenToQueueAction(Tween.Delay(2, () => ran.Add("tween")), "tween", AtHome);
        Note(queue, "next");
        stage.Host.Advance(0.2);

        // `Offer` covers the home screen and leaves again while the tween is still running, which
        // must not let "next" start early.
        stage.Host.Run(stage.Open<Offer>().CloseViewAsync());
        stage.Host.Advance(1);
        Assert.Empty(ran);
        stage.Host.Advance(1);

        Assert.Equal(["tween", "next"], ran);
    }

    [Fact]
    public void A_blocked_action_does_not_hold_up_later_ones()
    {
        using var stage = new ScreenStage();
        stage.Open<Home>();
        var queue = stage.Host.Resolve<GameQueueActionContext>();
        // This entry waits for a screen that never opens here, so the action depending on it stays
        // blocked for the whole test.
        queue.AddScreenToQueueAction<Offer>("elsewhere", "Second/HomeView");
        Note(queue, "blocked").SetDependActions("elsewhere");
        stage.Host.Advance(1);

        Note(queue, "free");
        stage.Host.Step(2);

        Assert.Equal(["free"], ran);
    }

    [Fact]
    public void The_queue_goes_on_after_a_failed_screen_a_tween_and_a_timeline()
    {
        using var stage = new ScreenStage();
        stage.Open<Home>();
        var queue = stage.Host.Resolve<GameQueueActionContext>();
        var player = new TimelinePlayer(Timeline.Of(1, _ => { }));
        player.Node.SetParent(null);
        queue.AddScreenToQueueAction<Viewless>();
        queue.AddTimelineToQueueAction(player, "timeline", AtHome);
        queue.AddTweenToQueueAction(Tween.Delay(1, () => ran.Add("tween")), "tween", AtHome);
        Note(queue, "last");

        // The failed screen takes no noticeable time; the timeline and the tween take 1 each, one
        // after the other. Nothing is noted at 1.9, and both names are at 2.2.
        stage.Host.Advance(1.9);
        Assert.Empty(ran);
        stage.Host.Advance(0.3);

        Assert.Equal(["tween", "last"], ran);
        Assert.Contains("Unknown", Assert.Single(stage.Host.TakeErrors()));
    }

    private IGameQueueAction Note(GameQueueActionContext queue, string id) =>
        queue.AddCommonActionToQueueAction(action => ran.Add(action.actionId), id, AtHome);
}

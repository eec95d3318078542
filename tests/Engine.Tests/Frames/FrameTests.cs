/*
 * Checks the frame loop's promises on time, waiting, threads and input. Callbacks are added to a
 * phase of the loop, or waits are started, and the host is then stepped by frames or advanced by
 * seconds. Time.Scale is shared state that several tests change after creating their host.
 */
using Lumeric.Engine.Input;

namespace Lumeric.Engine.Tests.Frames;

public sealed class FrameTests
{
    [Fact]
    public void A_stopped_game_holds_scaled_waits_only()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        var (scaled, unscaled) = (Wait.Seconds(1), Wait.UnscaledSeconds(1));

        host.Advance(1.1);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));

        Time.Scale = 2;
        // At scale 2, 0.55 real seconds count as 1.1 scaled ones, enough for the one-second wait
        // that made no progress while the scale was 0.
        host.Advance(0.55);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void Input_that_stops_the_game_stops_it_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        // The frame's delta must be worked out after the input phase, or this frame would still
        // move the game.
        host.Runtime.Loop.Add(FramePhase.Input, () => Time.Scale = 0);

        host.Step();

        Assert.Equal((0, 0), (Time.DeltaTime, Time.Scaled));
    }

    [Fact]
    public void A_stall_is_not_caught_up_on()
    {
        using var host = new HeadlessHost { FrameTime = () => 30 };
        var steps = 0;
        host.Runtime.Loop.Add(FramePhase.Physics, () => steps++);

        host.Step();

        // A frame of 30 seconds is cut to MaxDeltaTime before it is split into fixed steps; the
        // extra one allows for a remainder.
        Assert.InRange(steps, 1, FrameLoop.MaxDeltaTime / FrameLoop.FixedDeltaTime + 1);
    }

    [Fact]
    public void Unawaited_work_logs_its_failure_but_ends_quietly_with_its_object()
    {
        using var host = new HeadlessHost();
        var owner = new Sleeper();
        owner.Node.SetParent(null);
        FailAfter(Wait.Seconds(1, owner.Lifetime), "orphan").Forget();
        FailAfter(Wait.NextFrame(), "real").Forget();

        // Destroying the owner cancels its wait, so the "orphan" exception is never reached and
        // the cancellation itself is not logged.
        owner.Node.Destroy();
        host.Advance(2);

        Assert.Contains("real", Assert.Single(host.TakeErrors()));

        static async Task FailAfter(Task wait, string message)
        {
            await wait;
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void Work_on_a_worker_comes_back_to_the_main_thread()
    {
        using var host = new HeadlessHost();

        var (worker, afterwards) = host.Run(Hop());

        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, afterwards);

        // The tuple is evaluated from left to right, so the second id is read after the await has
        // resumed.
        static async Task<(int, int)> Hop() =>
            (await Wait.OnWorker(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void Polling_sees_every_click_of_a_burst_where_it_happened()
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;
        List<float> presses = [];
        host.Runtime.Loop.Add(FramePhase.Update, () =>
        {
            if (input.WasPointerPressed) presses.Add(input.PointerPosition.X);
        });
        // All six events are queued before the first frame. Each press must still show up in a
        // frame of its own and at its own position, not at 99, where the releases happen.
        for (var x = 0; x < 3; x++)
        {
            input.Post(new InputEvent(InputKind.PointerDown, new(x, 0)));
            input.Post(new InputEvent(InputKind.PointerUp, new(99, 0)));
        }

        host.Step(6);

        Assert.Equal([0, 1, 2], presses);
        Assert.False(input.IsPointerHeld);
    }

    private sealed class Sleeper : Component;
}

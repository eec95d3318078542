/*
 * Checks tween values, loops, sequences and the ways a tween can end. Tests with exact timing use
 * Start, whose frames last a quarter of a second, so a number of steps is also a time. Callbacks
 * write to a shared list, which shows both that they ran and in what order. The xUnit runner
 * creates a new instance for each case, so the list and the value start empty.
 */
using Lumeric.Engine.Tweens;

namespace Lumeric.Engine.Tests.Tweens;

public sealed class TweenTests
{
    private readonly List<string> calls = [];
    private float value;

    [Theory]
    [InlineData(1, LoopType.Restart, 2, 7.5f)] // out-quad unless told otherwise
    [InlineData(1, LoopType.Restart, 9, 10)]
    [InlineData(2, LoopType.Restart, 6, 7.5f)]
    [InlineData(2, LoopType.Yoyo, 9, 0)]
    [InlineData(3, LoopType.Incremental, 20, 30)]
    [InlineData(Tween.Forever, LoopType.Yoyo, 42, 7.5f)]
    public void A_value_follows_its_loops(int loops, LoopType type, int quarterSeconds, float expected)
    {
        using var host = Start();
        Tween.Value(0, 10, 1, now => value = now).SetLoops(loops, type).SetUnscaled();

        host.Step(quarterSeconds);

        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Every_ease_runs_from_nothing_to_all_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var samples = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToArray();
            Assert.Equal((0, 1), (samples[0], samples[^1]));
            // Neighbouring samples are 1/2000 apart, so even a steep ease stays under 0.04 while a
            // real jump does not.
            Assert.True(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.04f, ease.ToString());
        }
    }

    [Fact]
    public void A_sequence_plays_every_step_in_order_even_in_one_long_frame()
    {
        using var host = Start();
        var sequence = Tween.Sequence()
            .AppendCallback(() => calls.Add("first"))
            .Append(Tween.To(() => value, now => value = now, 4, 0.05f))
            .Join(Tween.Delay(0.01f, () => calls.Add("joined")))
            .AppendInterval(0.05f)
            .AppendCallback(() => calls.Add($"at {value}"))
            .Append(Tween.To(() => value, now => value = now, 1, 0.05f))
            .SetUnscaled()
            .OnComplete(() => calls.Add($"done {value}"));

        // The steps take 0.05 + 0.05 + 0.05 s, the joined delay running beside the first, so one
        // frame of 0.25 s passes them all. "at 4" shows that the first tween reached its end
        // before the callback read the value.
        host.Step();

        Assert.Equal(["first", "joined", "at 4", "done 1"], calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_callbacks_once_a_loop()
    {
        using var host = new HeadlessHost();
        var sequence = Tween.Sequence()
            .AppendCallback(() => calls.Add("start"))
            .AppendInterval(0.3f)
            .AppendCallback(() => calls.Add("end"))
            .SetLoops(3);

        host.Run(sequence.AsTask());

        Assert.Equal("start end start end start end", string.Join(' ', calls));
    }

    [Theory]
    [InlineData("kill", "killed")]
    [InlineData("destroy", "killed")]
    [InlineData("complete", "completed killed")]
    public void However_a_tween_ends_its_awaiter_goes_on(string ending, string expected)
    {
        using var host = new HeadlessHost();
        var node = new Node();
        var tween = node.TweenMove(Vector3.One, 5).OnComplete(() => calls.Add("completed")).OnKill(() => calls.Add("killed"));
        host.Step();

        if (ending == "destroy") node.DestroyNow();
        else node.KillTweens(complete: ending == "complete");
        // The tween has already ended when its task is asked for, so the task must finish without
        // further progress.
        host.Run(tween.AsTask(), timeout: 0.1);

        Assert.Equal(expected, string.Join(' ', calls));
        // One frame into five seconds the node has barely moved; being at the target means that
        // the tween was completed, not just stopped.
        Assert.Equal(ending == "complete", node.Position == Vector3.One);
    }

    [Fact]
    public void A_failing_kill_callback_strands_neither_the_awaiter_nor_the_other_tweens()
    {
        using var host = new HeadlessHost();
        var node = new Node();
        var awaited = node.TweenMove(Vector3.One, 5).OnKill(() => throw new InvalidOperationException("broken")).AsTask();
        var other = node.TweenScale(2, 5);

        node.KillTweens();

        // The throwing callback must not leave KillTweens, nor keep it from finishing the task and
        // killing the second tween; the host collects the error instead.
        Assert.Equal((true, false), (awaited.IsCompletedSuccessfully, other.IsActive));
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_path_at_a_speed_takes_as_long_as_it_is()
    {
        using var host = Start();
        var node = new Node();
        node.TweenPath([new(2, 0, 0), new(2, 0, 0), new(2, 6, 0)], 4, index => calls.Add($"{index}"))
            .SetSpeedBased().SetEase(Ease.Linear).SetUnscaled();

        host.Step(4);
        // The path from the origin is 2 + 0 + 6 = 8 long, so at speed 4 it takes 2 s. After 1 s
        // the node has gone 4: 2 along X, then 2 up. The doubled point still reports its own
        // index.
        Assert.Equal(new(2, 2, 0), node.Position);

        host.Step(4);
        Assert.Equal(new(2, 6, 0), node.Position);
        Assert.Equal(["0", "1", "2"], calls);
    }

    private static HeadlessHost Start() => new() { FrameTime = () => 0.25f };
}

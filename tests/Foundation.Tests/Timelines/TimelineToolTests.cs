/*
 * Runs TimelinePlayer over small timelines on a headless host and checks where time, bound objects
 * and the global time scale end up. Player wraps the given tracks, a test binds widgets or
 * animations to them by name or index, and the host's frames then move the timeline. Times are
 * checked within a margin where a frame can overshoot, and exactly where the frame length is fixed
 * or the pose is set directly.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Timelines;

namespace Lumeric.Foundation.Tests.Timelines;

public sealed class TimelineToolTests
{
    [Fact]
    public void A_range_halts_at_its_end_and_replaces_the_one_before()
    {
        using var host = new HeadlessHost();
        var player = Player(Markers("Marks", 0, 9));

        player.Play(0, 3.0);
        // Replaces the first range: the player now runs from 2 to 5, about three of the six
        // seconds given. If the old end still counted, it would halt at 3.
        player.Play(2, 5.0);
        host.Advance(6);

        Assert.False(player.IsPlaying);
        // The halt happens on a frame, so time may pass the end by a fraction of one.
        Assert.InRange(player.Time, 5, 5.02);
    }

    [Theory]
    [InlineData("Here", 4, "There are multiple 2 tracks & clips Here to jump to ???")]
    [InlineData("Gone", 0, "Clip Gone not found ???")]
    public void A_jump_takes_the_last_marker_that_is_not_muted(string marker, double time, string warning)
    {
        using var host = new HeadlessHost();
        // The markers all share the name Here, at 2, 4 and 6. Muting Extra takes out the one at 6,
        // which leaves two matches with the last at 4.
        var player = Player(Markers("A", 2), Markers("B", 4), new GroupTrack("Extra", Markers("C", 6)));
        player.MuteGroup("Extra", true);
        // Starts away from 0, so the Gone case proves that a failed jump sends the timeline back
        // to its beginning.
        player.Time = 1;

        player.JumpTo(marker);

        Assert.Equal((time, warning), (player.Time, host.Lines[^1].Message));
    }

    [Fact]
    public void Bound_objects_follow_their_clips_at_the_speed_asked_for()
    {
        // A sixteenth of a second is exact in binary, so the slider can be compared without a
        // margin.
        using var host = new HeadlessHost { FrameTime = () => 0.0625f };
        var (label, slider) = (new Label(), new Slider());
        var player = Player(
            new CanvasTextCounterTrack("Score", new CanvasTextCounterClip { Duration = 2 }),
            new SliderTrack("Bar", new SliderClip { Duration = 2 }));
        player.Bind("Score", label);
        // A track can be bound by its position too: index 1 is the second track, Bar.
        player.Bind(1, slider);
        player.SetCanvasCounter("Score", 0, 32, "{0} points");
        player.SetSlider("Bar", 1, 0);

        player.PlayTimeScale(2);
        // Four frames of 0.0625 s at double speed make 0.5 s, a quarter of the two-second clip.
        // The slider going from 1 to 0 therefore stands at 0.75.
        host.Step(4);

        Assert.Equal(("9 points", 0.75f), (label.Text, slider.Value));
    }

    [Fact]
    public void Slow_motion_ends_at_normal_speed_and_listeners_hear_one_stop()
    {
        using var host = new HeadlessHost();
        var (pose, stops) = (0f, 0);
        var animations = new AnimationSet(new AnimationState("Wave", 10, (time, _) => pose = time));
        animations.Node.SetParent(null);
        var player = Player(
            new TimeScaleTrack("Slow", new TimeScaleClip { timeScale = 0.5f }),
            new CustomAnimationTrack("Body", new CustomAnimationClip { animationName = "Wave", startTime = 3 }));
        player.Bind("Body", animations);
        player.AddOnceCompleteListener(() => stops++);
        // An odd scale beforehand shows that the end of the clip sets normal speed, 1, and does
        // not restore the old value.
        Time.Scale = 3;

        player.Play();
        host.Advance(1);
        Assert.Equal((0.5f, 0), (Time.Scale, stops));
        // At half speed one second moves the timeline by 0.5, and the clip starts 3 into the
        // animation, so the pose is near 3.5.
        Assert.InRange(pose, 3.45, 3.55);
        host.Advance(2);
        // The second run ends as well, yet stops remains 1, because the listener is dropped after
        // its first call.
        player.Play();
        host.Advance(3);

        Assert.Equal((1, 1), (Time.Scale, stops));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_resets_stop_a_running_timeline_in_the_pose_asked_for(bool evaluatesLast)
    {
        using var host = new HeadlessHost();
        var slider = new Slider();
        var player = Player(new SliderTrack("Bar", new SliderClip { Duration = 4, endValue = 1 }));
        player.Bind("Bar", slider);
        player.Play();

        if (evaluatesLast) player.Reset2(3);
        else player.Reset(3);

        // Both methods stop the player and still pose the slider: 3 of 4 seconds towards an end
        // value of 1 is 0.75.
        Assert.Equal((false, 0.75f), (player.IsPlaying, slider.Value));
    }

    /// <summary>
    /// Gives the markers one shared name, so that a jump to Here has several candidates.
    /// </summary>
    private static MarkerTrack Markers(string name, params double[] times) =>
        new(name, [.. times.Select(time => new MarkerClip { DisplayName = "Here", Start = time })]);

    private static TimelinePlayer Player(params Track[] tracks)
    {
        var player = new TimelinePlayer(new Timeline(tracks));
        player.Node.SetParent(null);
        return player;
    }
}

/*
 * Tests the shared widgets one at a time on a bare headless host: switch, star rating, lucky bar,
 * choice slider, reward labels and collider fitter. Show puts a widget on a canvas in the active
 * scene, then the test advances time and reads the widget's state. Several cases interrupt or
 * repeat an animation, because what an earlier run leaves behind is what could spoil the next.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Controls;

namespace Lumeric.MetaGame.Tests.Controls;

public sealed class SharedControlTests
{
    [Fact]
    public void The_switch_slides_over_in_real_time_and_takes_no_second_tap_meanwhile()
    {
        using var host = new HeadlessHost();
        var toggle = Show(new PlovexBlendButton());
        var pointer = new PointerDriver(host);
        toggle.Init(isOn: true);
        Time.Scale = 0;

        pointer.Tap(toggle.Button);
        host.Advance(0.3);
        // This tap lands during the slide. Were it taken, the switch would be on again at the end.
        pointer.TapAt(PointerDriver.PointIn(toggle, Anchor.Center));
        host.Advance(1);

        Assert.False(toggle.IsOn);
        Assert.True(toggle.Button.Interactable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Only_the_earned_stars_appear_also_after_an_earlier_rating(int rate)
    {
        using var host = new HeadlessHost();
        var stars = Show(new PlovexStarRateView());

        // Starting from a full rating means that a lower one has stars to take away.
        host.Run(stars.SetStarRate(3));
        host.Run(stars.SetStarRate(rate));
        host.Advance(2);

        Assert.Equal(rate, stars.StarOnList.Count(star => star.IsActive && star.LocalScale == Vector3.One));
        Assert.Equal(3 - rate, stars.StarOffList.Count(star => star.IsActive));
    }

    /// <summary>
    /// The marker needs one second to cross and then turns back, so 0.5 is the middle and 1 the far
    /// end. At 1.25 it is halfway to the middle again: 100 + 1400 * 0.5 = 800. At 0.28125 the share
    /// is 0.5625, which gives 887.5 and rounds to 900 in steps of 50.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "+1,500")]
    [InlineData(1, "+100")]
    [InlineData(1.25f, "+800")]
    [InlineData(0.28125f, "+900")] // 887.5, to the nearest step
    public void The_lucky_bar_pays_most_in_the_middle(float seconds, string expected)
    {
        // Frames of 1/32 second are exact in binary and divide each tested time evenly; 0.28125 is
        // nine frames.
        using var host = new HeadlessHost { FrameTime = () => 1 / 32f };
        var bar = Show(new PlovexLuckyBarView());

        bar.BindData(100, 1500, step: 50);
        host.Advance(seconds);
        bar.Pause();
        // Time goes on after the pause to show that the amount holds still.
        host.Advance(0.3);

        Assert.Equal(expected, bar.Node.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(expected, $"+{bar.Coin:N0}");
    }

    [Fact]
    public void The_choice_slider_reports_each_choice_there_and_back_until_it_is_stopped()
    {
        using var host = new HeadlessHost();
        var choices = new List<int>();
        var slider = Show(new PlovexChoiceSlider(10, Widgets.Box(100, 50), Widgets.Box(100, 50), Widgets.Box(100, 50)));
        slider.OnChoiceChanged = choices.Add;

        host.Advance(1.5);
        slider.StopSlider();
        host.Advance(2);
        // The last 1 is reported on the way back; the two seconds after the stop add nothing.
        Assert.Equal([0, 1, 2, 1], choices);

        slider.RestartSlider();
        host.Advance(0.5);
        // A restart begins at the first choice again and reports it.
        Assert.Equal([0, 1, 2, 1, 0, 1], choices);
    }

    [Fact]
    public void A_choice_slider_without_choices_has_none_and_takes_presses()
    {
        using var host = new HeadlessHost();
        var choices = new List<int>();
        var slider = Show(new PlovexChoiceSlider(10));
        slider.OnChoiceChanged = choices.Add;
        var pointer = new PointerDriver(host);

        host.Advance(0.5);
        pointer.TapAt(PointerDriver.PointIn(slider, Anchor.Center));
        slider.StopSlider();
        pointer.TapAt(PointerDriver.PointIn(slider, Anchor.Center));
        slider.RestartSlider();
        host.Advance(0.5);

        // With no choices the index is -1 and the width 0, and neither presses nor a restart
        // report anything.
        Assert.Equal((-1, 0f), (slider.ChoiceIndex, slider.RectNode.Size.X));
        Assert.Empty(choices);
    }

    [Fact]
    public void A_reward_label_counts_on_from_what_it_last_showed()
    {
        using var host = new HeadlessHost();
        var labels = new StringToTextDictionary { ["Coin"] = new Label() };
        labels.SetReward(new Dictionary<string, int> { ["Coin"] = 100 }, value => $"{value}");
        host.Advance(1);

        labels.SetReward(new Dictionary<string, int> { ["Coin"] = 200 }, value => $"{value}");
        host.Step();
        // One frame in, the label must still be near 100: a count from zero would be below the
        // range and a jump to the end above it.
        Assert.InRange(int.Parse(labels["Coin"].Text), 100, 120);
        host.Advance(1);
        Assert.Equal("200", labels["Coin"].Text);
    }

    [Fact]
    public void A_box_collider_follows_its_rectangle()
    {
        using var host = new HeadlessHost();
        var fitter = new AdjustSizeBoxCollider3DWithRectTransform();
        var collider = fitter.Node.Attach(new BoxCollider(Vector3.One));
        Show(fitter).Sized(200, 100).RectNode.Pivot = Anchor.TopLeft;

        host.Step();

        // With the pivot at the top left, the centre lies half the width to the right and half the
        // height down; the depth of 1 is kept.
        Assert.Equal((new Vector3(200, 100, 1), new Vector3(100, -50, 0)), (collider.Size, collider.Center));
    }

    [Fact]
    public void A_switch_that_is_set_in_mid_slide_stays_as_set()
    {
        using var host = new HeadlessHost();
        var toggle = Show(new PlovexBlendButton());
        new PointerDriver(host).Tap(toggle.Button);

        // Cuts into the slide that the tap began. The second that follows would let a leftover
        // slide change the state or keep the button locked.
        toggle.Init(isOn: false);
        host.Advance(1);

        Assert.Equal((false, true), (toggle.IsOn, toggle.Button.Interactable));
    }

    /// <summary>
    /// Uses the current runtime, so the test must have created its host first.
    /// </summary>
    private static T Show<T>(T widget) where T : IWidget
    {
        Runtime.Current.Scenes.Active.Add(new Canvas().Holding(widget));
        return widget;
    }
}

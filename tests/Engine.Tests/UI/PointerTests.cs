/*
 * Checks how presses, releases and moves turn into clicks and handler calls, and what may block
 * them. The constructor shows one button in the middle of a full-screen group and counts its
 * clicks, so the tests work on that button unless they add something. Input is either posted raw
 * to the runtime, without a frame in between, or sent through the driver. Positions are canvas
 * units from the centre.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private readonly Button button;
    private readonly CanvasGroup group;
    private int clicks;

    public PointerTests()
    {
        group = Show(new CanvasGroup().Named("Screen").Stretch().Holding(Button("Go").As(out button)));
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void Clicks_that_arrive_all_at_once_all_count()
    {
        for (var i = 0; i < 20; i++)
        {
            Host.Runtime.Input.Post(new InputEvent(InputKind.PointerDown, OnScreen(0, 0)));
            Host.Runtime.Input.Post(new InputEvent(InputKind.PointerUp, OnScreen(0, 0)));
        }

        // Forty events get forty frames, enough even if one frame takes just a single event.
        Host.Step(40);

        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData(0, 200, 1)]
    [InlineData(0, 400, 0)]
    [InlineData(400, 0, 0)]
    public void A_click_has_to_begin_and_end_on_the_button(float from, float to, int expected)
    {
        Driver.Drag(OnScreen(from, 0), OnScreen(to, 0));

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("unfocused")]
    public void A_press_that_the_window_loses_clicks_nothing(string loss)
    {
        Driver.Press(OnScreen(0, 0));
        if (loss == "minimised") Host.MinimiseWindow();
        if (loss == "minimised") Host.RestoreWindow();
        if (loss == "unfocused") Host.LoseFocus();
        // The press was forgotten when the window lost it, so this release has nothing to
        // complete; the next full tap must work again.
        Driver.Release(OnScreen(0, 0));
        Assert.Equal(0, clicks);

        Driver.TapAt(OnScreen(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Every_listener_runs_though_one_fails_and_one_destroys_the_screen()
    {
        button.Clicked += () => throw new InvalidOperationException("Broken listener");
        button.Clicked += group.Node.DestroyNow;
        button.Clicked += () => clicks++;

        Driver.Tap("Screen/button");

        // One click comes from the constructor's listener and one from the last. The failure is
        // reported to the host, and destroying the screen halfway does not cut the list short.
        Assert.Equal(2, clicks);
        Assert.Contains("Broken listener", Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData("covered by Canvas/Dimmer")]
    [InlineData("disabled")]
    [InlineData("switched off")]
    [InlineData("out of the pointer's reach")]
    [InlineData("no such button")]
    public void What_stops_a_hand_stops_the_driver_which_says_why(string reason)
    {
        if (reason.StartsWith("covered")) Show(Dimmer());
        // Each reason changes one condition and leaves the others as they normally are, so the
        // message can be tied to its cause.
        group.Interactable = reason != "disabled";
        group.BlocksPointer = reason != "out of the pointer's reach";
        group.Node.SetActive(reason != "no such button");
        EventSystem.Current.Enabled = reason != "switched off";

        // A raw tap has no checks of its own and must simply miss, whereas tapping by name below
        // throws with the reason.
        Driver.TapAt(OnScreen(0, 0));

        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => Driver.Tap("Go", timeout: 0.1)).Message);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void An_exempt_canvas_takes_input_while_the_rest_is_locked()
    {
        var card = new Canvas { SortOrder = 100, IgnoresInputLock = true }.Holding(Button("Close").Top(200).As(out var close));
        card.Node.SetParent(null);
        // Ten instead of one tells the buttons apart: a click on Go that slipped through the lock
        // would make it 11.
        close.Clicked += () => clicks += 10;
        Driver.Press(OnScreen(0, 0));

        EventSystem.Current.Enabled = false;
        Driver.Release(OnScreen(0, 0));
        Driver.Tap("Close");

        Assert.Equal(10, clicks);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 500, false)]
    [InlineData(0, -500, true)]
    [InlineData(200, -500, false)]
    public void The_pointer_is_over_UI_only_on_unmasked_things_that_stop_it(float x, float y, bool expected)
    {
        // The caption does not stop the pointer. At x = 200 the panel, 400 to each side, would be
        // hit, but the mask cuts it off there.
        Show(Group(Caption("Decoration").At(0, 500), new Mask().At(0, -500).Holding(Panel(800, 200))));

        Driver.MoveTo(OnScreen(x, y));

        Assert.Equal(expected, EventSystem.Current.IsPointerOverUi);
    }

    [Fact]
    public void A_stroke_reports_every_point_of_a_frame_and_ends_outside_its_panel()
    {
        var pad = Show(new Recorder().Sized(400).At(0, -500));
        Driver.Press(OnScreen(0, -500));

        Host.Runtime.Input.Post(new InputEvent(InputKind.PointerMove, OnScreen(2, -500)));
        // Posted in the same frame as the move before, yet both must be reported instead of being
        // merged into one.
        Host.Runtime.Input.Post(new InputEvent(InputKind.PointerMove, OnScreen(100, -500)));
        Driver.Release(OnScreen(500, -500));

        // 50 canvas units make one world unit, so 2, 100 and 500 read 0.04, 2.00 and 10.00. The
        // pad ends at 200, so the pointer leaves it before the last drag, but the stroke goes on
        // until the release.
        Assert.Equal(["enter", "down", "drag 0.04", "drag 2.00", "exit", "drag 10.00", "up"], pad.Events);
    }

    /// <summary>
    /// Writes down the calls in the order they arrive, so a single comparison covers both their
    /// number and their order.
    /// </summary>
    private sealed class Recorder
        : UiComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData pointer) => Events.Add("down");

        public void OnPointerUp(PointerEventData pointer) => Events.Add("up");

        public void OnDrag(PointerEventData pointer) => Events.Add($"drag {pointer.WorldPosition.X:F2}");

        public void OnPointerEnter(PointerEventData pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEventData pointer) => Events.Add("exit");
    }
}

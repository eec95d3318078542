/*
 * Checks the tutorial overlay that blocks the screen except for chosen elements and points hands
 * at them. A test places named buttons on the canvas, then passes a path such as RootUICanvas|a|b
 * to SetHighlight, whose callback raises a shared counter. What can be tapped, where the hands are
 * and the counter then tell whether the highlight holds, moves on or has ended.
 */
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Engine.UI.Scrolling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Tests;

namespace Lumeric.Engagement.Tests.Highlight;

public sealed class HighlightTests : EngagementTest
{
    private static readonly Vector2 HandSize = new(100);

    /// <summary>
    /// Counts highlights that ended through Spotlight, not taps: the placed buttons have no click
    /// handler of their own.
    /// </summary>
    private int presses;

    private HighlightController Overlay => Game.Get<HighlightController>();

    /// <summary>
    /// Finds the hands now showing. Hands put away for later use need includeInactive.
    /// </summary>
    private List<HighlightHand> Hands => Overlay.Node.GetComponentsInChildren<HighlightHand>();

    [Theory]
    [InlineData(true, "b")]
    [InlineData(false, "btnCompleteStep")]
    public void One_press_on_the_right_button_ends_the_highlight(bool clickable, string button)
    {
        Place("a", 400);
        Place("b", -200);

        // No element is called missing, and the search must pass over that name and still lift b.
        // With clickable false, b is lit but only btnCompleteStep ends the highlight.
        Spotlight("RootUICanvas|missing|b", clickable);
        Assert.False(PointerDriver.CanTap("a"));
        Assert.Equal(!clickable, PointerDriver.CanTap("btnCompleteStep"));
        Game.Tap(button);
        // By now the highlight has ended, so these two taps must not run the callback again.
        Game.Tap("a");
        Game.Tap("b");

        Assert.Equal(1, presses);
    }

    [Fact]
    public void An_element_can_be_lifted_again_by_the_press_that_released_it()
    {
        Place("a", 400);
        Place("b", -200);
        // The callback of the first highlight starts a second one on the same button, inside the
        // press that is just ending the first. The first tap must therefore leave a blocked and
        // the counter at 0; the second tap ends the new highlight, giving 1 and freeing a.
        Host.Run(Overlay.SetHighlight("RootUICanvas|b", true, () => Spotlight("RootUICanvas|b")));

        Game.Tap("b");
        Host.Step(3);
        Assert.Equal((0, false), (presses, PointerDriver.CanTap("a")));

        Game.Tap("b");
        Assert.Equal((1, true), (presses, PointerDriver.CanTap("a")));
    }

    [Fact]
    public void The_search_waits_a_hundred_tries_for_its_element()
    {
        var search = Overlay.SetHighlight("RootUICanvas|late", true, null);
        // Stops short of the hundred tries, so the button placed next can still be found by the
        // running search.
        Host.Step(90);
        var late = Place("late", 0);
        Host.Run(search);
        Assert.True(late.Node.RequireComponent<HighlightElement>().IsLifted);

        // Here the tries run out. The failure is logged, the overlay hides, and the element lifted
        // before is released, so a failed step cannot leave the screen blocked.
        Spotlight("nowhere");
        Assert.Equal(["Highlight object not found"], Host.TakeErrors());
        Assert.False(Overlay.Node.IsActive);
        Assert.False(late.Node.RequireComponent<HighlightElement>().IsLifted);
    }

    [Fact]
    public void Of_nested_elements_only_the_outer_is_lifted_and_followed()
    {
        var inner = Widgets.Box(50, 50).Named("inner").Highlightable();
        var outer = Place("outer", 0).Holding(inner);
        Spotlight("RootUICanvas|inner|outer");
        Overlay.ConfigHand(TypeConfigHand.AllAppear, HandSize, 0, "Left");

        // Moving outer carries inner along with it, yet only one hand goes to 500. The other stays
        // at 0, which shows that the nested element is not followed separately.
        outer.At(0, 500);
        Host.Step();

        Assert.False(inner.RequireComponent<HighlightElement>().IsLifted);
        Assert.Equal([0, 500], Hands.Select(hand => (int)MathF.Round(hand.RectNode.CanvasBounds.Center.Y)));
        // Both elements are centred on x 0, so an image centre below -20 shows that the Left
        // setting draws the hand beside its target.
        Assert.True(Hands[1].Node.GetComponentInChildren<Image>()!.RectNode.CanvasBounds.Center.X < -20);
    }

    [Theory]
    [InlineData(TypeConfigHand.AppearOneByOneWithDelay, new[] { 400, -200, int.MinValue })]
    [InlineData(TypeConfigHand.MoveOneByOneWithDelay, new[] { 400, 100, -200 })]
    public void One_hand_visits_the_elements_in_turn_and_stops_with_the_highlight(TypeConfigHand mode, int[] heights)
    {
        Place("a", 400);
        Place("b", -200);
        Spotlight("RootUICanvas|a|b");
        Overlay.ConfigHand(mode, HandSize, 0, "Top", delay: 1, moveTime: 1);
        Host.Advance(0.7);

        // The first tour is cut short, and its hand serves the second.
        Spotlight("RootUICanvas|a|b");
        Overlay.ConfigHand(mode, HandSize, 0, "Top", delay: 1, moveTime: 1);
        Host.Advance(0.5);
        foreach (var height in heights)
        {
            if (height == int.MinValue) Assert.Empty(Hands);
            else Assert.Equal(height, Assert.Single(Hands).RectNode.CanvasBounds.Center.Y, tolerance: 30f);
            Host.Advance(1);
        }

        // Inactive hands are counted too, so a second hand left over from the interrupted tour
        // would fail here.
        Assert.Single(Overlay.Node.GetComponentsInChildren<HighlightHand>(includeInactive: true));
    }

    [Fact]
    public void A_list_scrolls_until_its_half_hidden_element_is_in_view()
    {
        // Rows are 200 high in a view of 500. Row 1 spans 200 to 400 and needs no scrolling; row 2
        // spans 400 to 600, so its last 100 are cut off and the list has to move at least that
        // far.
        var list = new NumberedList { ItemSize = new Vector2(0, 200), Spacing = 0 }.Sized(600, 500);
        Game.Canvas.RootUIShowTransform.Add(list);
        list.ResetItems(10);
        Host.Step();

        Spotlight("RootUICanvas|1");
        Assert.Equal(0, list.Offset);
        Spotlight("RootUICanvas|2");
        Assert.InRange(list.Offset, 100, 116);
    }

    [Fact]
    public void A_popup_that_opens_meanwhile_has_the_screen_until_it_closes()
    {
        Place("a", 400);
        Place("b", -860);
        Spotlight("RootUICanvas|b");

        Open<PlovexRacingEventScreenPresenter>();
        // While the popup is open even the lifted button is blocked. Closing it must bring back
        // the highlight as it was, with b free and a blocked, rather than end it.
        Assert.False(PointerDriver.CanTap("b"));
        Game.Tap("Close");
        Host.Advance(1);

        Assert.Equal((false, true), (PointerDriver.CanTap("a"), PointerDriver.CanTap("b")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_survives_a_change_of_scene(bool activateOnLoad)
    {
        Place("a", 0);
        Spotlight("RootUICanvas|a");

        var scene = Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync(MetaGameRig.SceneName, activeOnLoad: activateOnLoad));
        // Runs for both cases, so activating a scene that was already activated on load is covered
        // as well.
        Host.Run(scene.ActivateAsync());
        Place("b", 0);
        Spotlight("RootUICanvas|b", clickable: false);
        Game.Tap("btnCompleteStep");

        // The one press comes from the second highlight; the callback of the first must not run
        // when its scene goes.
        Assert.Equal(1, presses);
    }

    private Button Place(string name, float y)
    {
        var screen = Game.Canvas.RootUIShowTransform;
        var button = Widgets.Button(name).At(0, y).Highlightable();
        screen.Add(button);
        return button;
    }

    private void Spotlight(string path, bool clickable = true) =>
        Host.Run(Overlay.SetHighlight(path, clickable, () => presses++));

    private sealed class NumberedList : RecyclingList
    {
        protected override ItemHolder CreateHolder(int index) => new(new RectNode().Highlightable());

        /// <summary>
        /// The name is set at each update because a holder can be reused for another row, and the
        /// highlight path finds rows by name.
        /// </summary>
        protected override void UpdateHolder(ItemHolder holder) => holder.Root.Name = $"{holder.ItemIndex}";
    }
}

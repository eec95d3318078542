/*
 * Checks a list that reuses a few cells for thousands of items: which cells exist, where they lie,
 * and how drags, the wheel and scroll calls move it. NumberList, at the end, names each cell after
 * the item it currently shows, which lets tests see what a reused cell stands for. Tests show the
 * list, set its item count with ResetItems and then scroll. Offset grows away from the first item
 * and is 0 at the start.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Scrolling;

namespace Lumeric.Engine.Tests.UI;

public sealed class RecyclingListTests : UiTest
{
    private const int Rows = 18_000;

    /// <summary>
    /// A width of 0 lets items fill their column. 90 plus a gap of 10 makes 100 a row, so 950 shows
    /// 9.5 rows.
    /// </summary>
    private readonly NumberList list = new NumberList { ItemSize = new Vector2(0, 90), Spacing = 10 }.Sized(610, 950);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_long_list_has_cells_only_for_what_is_in_view(int columns)
    {
        list.Columns = columns;
        Show(list).ResetItems(Rows);

        // Going through the whole list makes cells change items many times; if they were not
        // reused, the child count below would run far past its limit.
        for (var index = 0; index < Rows; index += 37) list.ScrollTo(index, 0.5f, 0.5f);
        list.NormalizedPosition = 0;

        Assert.InRange(list.Node.Children.Count, 10 * columns, 11 * columns);
        Assert.All(list.VisibleItems, holder => Assert.Equal($"{holder.ItemIndex}", holder.Root.Name));
        // Three columns share 610 with two gaps, and (610 + 10) / 3 - 10 is the width of one. The
        // last item is in the last column because 18,000 divides by 3.
        var width = (620f / columns) - 10;
        AssertBounds(new Rect(305 - width, -475, width, 90), list.GetItemViewsHolderIfVisible(Rows - 1)!.Root);
        Assert.Null(list.GetItemViewsHolderIfVisible(0));
    }

    [Fact]
    public void Items_of_their_own_size_push_the_later_ones_along()
    {
        Show(list).ResetItems(50);
        list.SetItemSize(20, 300);

        // Pivot 1 is the item's lower edge and offset 0.5 the middle of the view, so item 20 spans
        // 0 to 300. Item 21 follows after the gap of 10, from -10 down to -100.
        list.ScrollTo(20, viewportOffset: 0.5f, itemPivot: 1);

        AssertBounds(new Rect(-305, 0, 610, 300), list.GetItemViewsHolderIfVisible(20)!.Root);
        AssertBounds(new Rect(-305, -100, 610, 90), list.GetItemViewsHolderIfVisible(21)!.Root);
    }

    [Fact]
    public void A_slipping_tap_still_clicks_but_a_drag_scrolls_and_coasts()
    {
        Show(list).ResetItems(Rows);

        // Ten units are still a tap: the list does not move. The longer drag below scrolls and
        // must not add a click.
        Driver.Drag(OnScreen(0, 30), OnScreen(0, 40));
        Assert.Equal((1, 0), (list.Clicks, list.Offset));

        Driver.Drag(OnScreen(0, -200), OnScreen(0, 200));
        Assert.InRange(list.Offset, 399, 450);
        Host.Advance(4);

        Assert.InRange(list.Offset, 700, 1500);
        Assert.Equal(1, list.Clicks);
    }

    [Fact]
    public void A_list_pulled_past_its_start_springs_back()
    {
        Show(list).ResetItems(Rows);

        Driver.Drag(OnScreen(0, 200), OnScreen(0, -200));
        // A pull of 400 moves the list by no more than 200, so it resists beyond its start.
        Assert.InRange(list.Offset, -200, -50);
        Host.Advance(1);

        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Quick_wheel_notches_add_up_even_while_time_stands_still()
    {
        Time.Scale = 0;
        Show(list).ResetItems(Rows);

        for (var i = 0; i < 3; i++) Driver.TurnWheel(OnScreen(0, 0), -1);
        Host.Advance(1);

        // A notch is worth 200. The three come faster than the list scrolls, so each must add to
        // the goal and not to the current position.
        Assert.Equal(600, list.Offset);
    }

    [Fact]
    public void A_smooth_scroll_gives_way_only_when_overridden_and_reports_only_its_arrival()
    {
        List<int> arrivals = [];
        Show(list).ResetItems(Rows);

        list.SmoothScrollTo(100, 1, onDone: () => arrivals.Add(100));
        Host.Step(10);
        // Refused while the first scroll runs, so its callback must never be called. The override
        // then drops the first one's callback too.
        Assert.False(list.SmoothScrollTo(200, 1, onDone: () => arrivals.Add(200)));
        Assert.True(list.SmoothScrollTo(17_000, 1, onDone: () => arrivals.Add(17_000), overrideCurrent: true));
        Host.Advance(2);

        Assert.Equal([17_000], arrivals);
        Assert.Equal(17_000, list.VisibleItems[0].ItemIndex);
    }

    [Fact]
    public void Fewer_items_bring_the_window_back_onto_them()
    {
        Show(list).ResetItems(Rows);
        list.ScrollTo(9000);

        list.ResetItems(3);

        // Spare cells may stay as inactive children and reused ones can be in any order, hence the
        // filter and the sorting.
        Assert.Equal(["0", "1", "2"], list.Node.Children.Where(cell => cell.IsActive).Select(cell => cell.Name).Order());
    }

    [Fact]
    public void A_cell_cannot_refresh_the_list_while_it_is_being_updated()
    {
        Show(list).ResetItems(3);
        // Set after the first fill, so the nested call happens inside the Refresh under test.
        list.Updating = list.Refresh;

        Assert.Throws<InvalidOperationException>(list.Refresh);
        // The flag must be cleared even when the update throws, or the list would refuse later
        // refreshes.
        Assert.False(list.IsComputingVisibility);
    }

    private sealed class NumberList : RecyclingList
    {
        public int Clicks { get; private set; }

        public Action? Updating { get; set; }

        /// <summary>
        /// The click listener is attached once per cell here; attaching it in UpdateHolder would
        /// add another at each reuse and count clicks twice.
        /// </summary>
        protected override ItemHolder CreateHolder(int index) =>
            new(new Button().Configured(button => button.Clicked += () => Clicks++).RectNode);

        protected override void UpdateHolder(ItemHolder holder)
        {
            holder.Root.Name = $"{holder.ItemIndex}";
            Updating?.Invoke();
        }
    }
}

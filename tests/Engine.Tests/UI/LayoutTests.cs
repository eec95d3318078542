/*
 * Checks where widgets end up for different screens, anchors and layout groups. Expected
 * rectangles are given as left, bottom, width and height in canvas units around the centre. Tests
 * show a tree, in some cases change the screen or the canvas, and compare bounds, so the numbers
 * can be worked out by hand.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1260, 1080, 2520)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void Anchored_widgets_follow_the_edges_of_any_screen(int screenWidth, int screenHeight, float width, float height)
    {
        var corner = Box(200, 100).TopRight(150, 80);
        var strip = Box(0, 60).Bottom(100).StretchAcross(40);
        Show(Group(corner, strip));

        Host.ScreenSize = new Vector2(screenWidth, screenHeight);
        Host.Step();

        // The corner's centre is 150 and 80 in from the edges; half its size more gives 250 and
        // 130. The strip's centre is 100 up, so its lower edge is at 70.
        AssertBounds(new Rect(width / 2 - 250, height / 2 - 130, 200, 100), corner);
        AssertBounds(new Rect(40 - width / 2, 70 - height / 2, width - 80, 60), strip);
        // 50 canvas units make one world unit, so half of 1920 is 960 / 50 = 19.2, which is height
        // / 100.
        Assert.Equal(height / 100, Root.RectNode.WorldPoint(Anchor.TopRight).Y, 3f / 1000);
    }

    [Theory]
    [InlineData(0, 1080, 1440)]
    [InlineData(1, 1440, 1920)]
    public void A_canvas_matches_width_or_height_and_still_covers_the_screen(float match, float width, float height)
    {
        Host.ScreenSize = new Vector2(600, 800);
        Root.MatchWidthOrHeight = match;

        Assert.True(Vector2.Distance(new Vector2(width, height), Root.RectNode.Size) < 0.01f);
        // The canvas size differs between the cases but has the same shape as the screen, so the
        // covered area is the same.
        AssertBounds(new Rect(-720, -960, 1440, 1920), Root);
    }

    [Fact]
    public void A_world_position_carries_over_between_differently_anchored_parents()
    {
        var target = Box(50, 50).TopLeft(25, 25);
        var flyer = Box(50, 50).BottomRight(0, 0);
        Show(Group(Box(400, 400).At(-100, 300).Scaled(2).Holding(target), flyer));

        flyer.Position = target.Position;

        // The doubled parent has its top left corner at (-500, 700). The target's centre is 25 in
        // from it, doubled to 50, so at (-450, 650); the flyer takes that place but keeps its own
        // size of 50.
        AssertBounds(new Rect(-475, 625, 50, 50), flyer);
    }

    [Fact]
    public void A_row_closes_up_round_hidden_and_ignored_children()
    {
        var ignored = new LayoutElement { IgnoreLayout = true }.Sized(10).At(0, 300);
        var row = Show(Row(20, Box(100, 40).As(out var first), Box(500, 500).Hidden(), ignored, Box(60, 80).As(out var last)));

        // 100 + 20 + 60 = 180 wide: the hidden box takes neither room nor spacing, and the ignored
        // one stays where it was put.
        AssertBounds(new Rect(-90, -40, 180, 80), row);
        AssertBounds(new Rect(-90, -20, 100, 40), first);
        AssertBounds(new Rect(30, -40, 60, 80), last);
        AssertBounds(new Rect(-5, 295, 10, 10), ignored);
    }

    [Fact]
    public void Nested_groups_settle_in_one_frame_and_a_short_grid_row_is_centred()
    {
        var grid = Grid(2, 10, Box(100, 100), Box(100, 100), Box(100, 100).As(out var third));
        var column = Show(Column(30, Box(50, 60), grid));

        // The grid is 100 + 10 + 100 each way, so the column is 60 + 30 + 210 = 300 high. The
        // third box is alone in the bottom row and sits in its middle.
        AssertBounds(new Rect(-105, -150, 210, 300), column);
        AssertBounds(new Rect(-50, -150, 100, 100), third);
    }
}

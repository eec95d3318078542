/*
 * Checks what the UI system produces when it draws: vertices, clip rectangles, draw order, greying
 * and allocations, along with the sprites the drawing relies on. Most tests show a small tree and
 * draw it directly, without stepping a frame, then inspect the result. The order of the vertices
 * is the order of painting, so the last one belongs to whatever is on top.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.Tests.UI;

public sealed class DrawingTests : UiTest
{
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.1f, true)]
    public void A_filled_image_covers_its_share_of_the_rectangle(float amount, bool isSliced)
    {
        Show(new Image(isSliced ? Shapes.Disc : null) { FillAmount = amount }.Sized(400, 200));

        // Three vertices make a triangle, whose area is half the length of the cross product.
        // Overlapping triangles would count twice and fail the check.
        var area = Vertices().Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Vector3.Cross((corners[1] - corners[0]).WithZ(0), (corners[2] - corners[0]).WithZ(0)).Length() / 2);

        Assert.Equal(400 * 200 * amount, area, tolerance: 1);
    }

    [Fact]
    public void Groups_multiply_their_alphas_and_masks_intersect()
    {
        var inner = new CanvasGroup { Alpha = 0.5f }.Holding(new Mask().Sized(200).At(100, 0).Holding(new Image()));
        Show(new CanvasGroup { Alpha = 0.5f }.Holding(new Mask().Sized(200).Holding(inner)));

        Assert.All(Vertices(), vertex => Assert.Equal(0.25f, vertex.Color.A));
        // The outer mask spans -100 to 100 and the inner one 0 to 200, which leaves 100 in common.
        Assert.Equal(100, UiSystem.Current.Draw().Commands[0].Clip.Width, tolerance: 0.01f);
    }

    [Fact]
    public void A_lifted_branch_is_drawn_and_hit_above_later_siblings()
    {
        var lifted = new Image { Color = Theme.Red, BlocksPointer = true };
        Show(Group(lifted, Dimmer()));

        // The dimmer comes later and would cover the image; a canvas of a higher order lifts the
        // image for drawing and for hits until it is removed.
        var canvas = lifted.Node.Attach(new Canvas { SortOrder = 1 });
        Assert.Equal(Theme.Red, Vertices()[^1].Color);
        Assert.Same(lifted.Node, UiSystem.Current.Raycast(OnScreen(0, 0)));

        canvas.Remove();
        Assert.Equal(Theme.Dim, Vertices()[^1].Color);
    }

    [Fact]
    public void A_disabled_button_has_no_colour_left()
    {
        // The icon has colours of its own, so that greying it shows.
        Show(Button("Skip", Theme.Orange, Icons.Gift)).Interactable = false;

        Assert.All(Vertices(), vertex => Assert.Equal(vertex.Color.R, vertex.Color.B));
        // A sprite's own colours are not in its vertices, so its commands have to carry the
        // greyscale flag.
        Assert.All(UiSystem.Current.Draw().Commands.ToArray().Where(c => c.Sprite is not null), c => Assert.True(c.Greyscale));
    }

    [Fact]
    public void Laying_out_and_drawing_a_screen_allocates_nothing()
    {
        var line = new Polyline { Points = { new(0, 0), new(50, 80) } };
        var skip = Button("Skip", Theme.Orange, Icons.Gift).Holding(RedDot());
        Show(Popup("Title", 900).Holding(Sunburst(), Paragraph("Some <color=#FF0000>red</color> words"), line, ProgressBar(),
            Scroll(Column(10, skip, Row(10, Button("A"), Button("B")), Fitted(Caption("12"))))));
        var frame = () =>
        {
            Host.Runtime.Frame(0.016f);
            UiSystem.Current.Draw();
        };
        // The first frame may allocate while code is compiled and buffers grow; only the second is
        // measured.
        frame();

        // This counts the current thread alone, so work moved to another thread would escape the
        // check.
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_shared_icon_and_shape_has_its_file() => Assert.All(
        typeof(Icons).GetProperties().Concat(typeof(Shapes).GetProperties()),
        icon => Assert.NotNull(icon.GetValue(null)));

    [Theory]
    [InlineData("89504E470D0A1A0A0000000D494844520000012C000000C8", true)]
    [InlineData("FFD8FFE000044A46FFC000110800C8012C03", true)]
    [InlineData("FFD8FFE0FFFF4A46FFC000110800C8012C03", false)]
    [InlineData("89504E47", false)]
    [InlineData("3C68746D6C3E", false)]
    public void A_download_is_a_sprite_only_with_a_readable_header(string hex, bool isPicture)
    {
        // Kept as a delegate so that Assert.Throws can run it; that assertion accepts exactly this
        // exception type, not a derived one.
        var load = () => Sprite.FromBitmap("download", Convert.FromHexString(hex));

        if (isPicture) Assert.Equal(new Vector2(300, 200), load().Size);
        else Assert.Throws<InvalidDataException>(load);
    }

    /// <summary>
    /// Draws anew on each call, so a change made just before is already in the result.
    /// </summary>
    private static UiVertex[] Vertices() => UiSystem.Current.Draw().Vertices.ToArray();
}

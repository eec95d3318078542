/*
 * Checks the size and position that WindowPlace.Fit gives a window, so that it and its frame lie
 * on the usable part of a display. A table pins exact results for known displays, and a CsCheck
 * property tries random sizes for the rules that hold between them. Positions are those of the
 * window's content, so the frame lies outside them.
 */
using CsCheck;
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;

namespace Lumeric.Desktop.Tests.Windowing;

public sealed class WindowPlaceTests
{
    private static readonly FrameBorders TitleBar = new(20, 1, 5, 1);

    /// <summary>
    /// With the frame, 1280 by 1024 leaves 1278 by 999. Asked for 1080x1920, the height becomes 999
    /// and the width 999 * 1080 / 1920, cut to 561; half of the spare width puts x at 359.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1280, 1024, 20, 2000, 2000, 999, 999, 140, 20)]
    [InlineData(0, 0, 1280, 1024, 20, 8192, 8192, 999, 999, 140, 20)]
    [InlineData(0, 0, 1280, 1024, 0, 2000, 2000, 1024, 1024, 128, 0)] // no window manager
    [InlineData(0, 0, 1280, 1024, 20, 1080, 1920, 561, 999, 359, 20)]
    [InlineData(0, 0, 1280, 1024, 20, 3000, 500, 1278, 213, 1, 413)]
    [InlineData(0, 32, 1920, 1048, 20, 1080, 1920, 575, 1023, 672, 52)] // below a panel
    [InlineData(1280, 0, 1920, 1080, 20, 8192, 8192, 1055, 1055, 1712, 20)] // on a second display
    [InlineData(0, 0, 1280, 1024, 20, 540, 960, 540, 960, 370, 39)]
    [InlineData(0, 0, 1280, 1024, 20, 120, 120, 120, 160, 580, 439)] // the smallest window
    [InlineData(0, 0, 1280, 1024, 20, 0, 0, 506, 901, 387, 69)] // fitting the display
    [InlineData(0, 0, 100, 100, 0, 540, 960, 120, 160, 0, 0)] // a display too small for any window
    public void A_window_and_its_frame_lie_on_the_display(
        int left, int top, int across, int down, int titleBar, int width, int height, int fitWidth, int fitHeight, int x, int y)
    {
        // A width of 0 in the table stands for no size asked, and a title bar of 0 for no frame at
        // all.
        PixelSize? asked = width == 0 ? null : new(width, height);
        var borders = titleBar == 0 ? default : TitleBar with { Top = titleBar };

        var place = WindowPlace.Fit(asked, new ScreenArea(left, top, across, down), borders);

        Assert.Equal((new PixelSize(fitWidth, fitHeight), x, y), (place.Size, place.X, place.Y));
        // A note is expected just when a size was asked and another was given, which includes
        // growing to the smallest window.
        if (asked == place.Size || asked is null) Assert.Null(place.Note);
        else Assert.StartsWith($"The window is {fitWidth}x{fitHeight}, not {width}x{height} as asked, ", place.Note);
    }

    [Fact]
    public void A_size_that_does_not_fit_keeps_its_shape_and_its_frame_stays_on_the_display() =>
        Gen.Select(Gen.Int[600, 4000], Gen.Int[400, 3000], Gen.Int[0, 40], Gen.Int[120, 8192], Gen.Int[160, 8192])
            .Sample((across, down, titleBar, width, height) =>
            {
                var usable = new ScreenArea(0, 0, across, down);
                var place = WindowPlace.Fit(new PixelSize(width, height), usable, TitleBar with { Top = titleBar });
                var (fitWidth, fitHeight) = place.Size;

                Assert.InRange(place.X - TitleBar.Left, 0, across - fitWidth - TitleBar.Left - TitleBar.Right);
                Assert.InRange(place.Y - titleBar, 0, down - fitHeight - titleBar - TitleBar.Bottom);
                // A size given as asked has nothing more to prove, and one held at the minimum
                // width or height may lose its shape.
                if (place.Size == new PixelSize(width, height) || fitWidth == 120 || fitHeight == 160) return;

                // It is as large as the room allows, and its shape is the asked one to within a pixel.
                Assert.True(fitWidth == across - 2 || fitHeight == down - titleBar - TitleBar.Bottom);
                // Compares the two shapes by cross-multiplying. Cutting a side to whole pixels
                // shifts the product by less than the longer asked side: 561 * 1920 and 1080 * 999
                // differ by 1800, under 1920.
                Assert.True(Math.Abs((long)fitWidth * height - (long)width * fitHeight) < Math.Max(width, height));
            });
}

/*
 * Checks how the picture is fitted into a window and how pointer positions are turned into its
 * pixels. At 1920 by 1080 the width is held to three quarters of the height, 810, which leaves 555
 * on the left.
 */
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;

namespace Lumeric.Desktop.Tests.Windowing;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 80, 360, 840)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void A_window_too_wide_or_too_narrow_gets_bars(int across, int down, int left, int bottom, int width, int height) =>
        Assert.Equal(new Viewport(left, bottom, new(width, height)), Viewport.Fit(new PixelSize(across, down)));

    [Theory]
    [InlineData(1, 600, 100, 45, 980, true)]
    [InlineData(2, 300, 50, 45, 980, true)]
    [InlineData(1, 500, 1000, -55, 80, false)]
    public void The_pointer_is_located_in_the_games_pixels(float density, float x, float y, float left, float up, bool inside)
    {
        var view = Viewport.Fit(new PixelSize(1920, 1080));

        // Position and window height are in window units: at density 2, x is 300 * 2 - 555 = 45
        // and y is (540 - 50) * 2 = 980.
        var located = view.Locate(new Vector2(x, y), 1080 / density, density);

        Assert.Equal(new Vector2(left, up), located);
        Assert.Equal(inside, view.Contains(located));
    }
}

/*
 * Builds widget trees in a headless host, draws them with the offscreen renderer and checks single
 * pixels of the picture. Show puts the widgets on a canvas and steps the host once, after which
 * Capture returns a picture that the test must dispose. Svg makes sprites from shapes in a 100 by
 * 100 box, and AssertColor allows for rounding in the blending.
 */
using Lumeric.Tests.Shared;
using System.Text;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.UI;
using SkiaSharp;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Desktop.Tests.Rendering;

/// <summary>Widgets through the real renderer. The screen is half the size of the canvas unless a test changes it.</summary>
// Draws through the process's one OpenGL driver, which brought the process down when other tests ran beside it.
[Collection(ProcessWide.Name)]
public sealed class UiDrawingTests : IDisposable
{
    private readonly OffscreenRenderer renderer = new();

    public void Dispose() => renderer.Dispose();

    [OffscreenFact]
    public void Sprites_stand_upright_and_blend_in_order_within_their_mask_at_any_screen_size()
    {
        using var host = new HeadlessHost();
        var flag = Svg("""<rect width="100" height="50" fill="#f00"/><rect y="50" width="100" height="50" fill="#00f"/>""");
        // A half-transparent white image, 1000 wide, that the mask cuts down to a strip 200 wide
        // over the middle of the flag.
        var veil = Box(200, 800).Holding(new Image { Color = Color.White.WithAlpha(0.5f) }.Sized(1000));
        veil.Attach(new Mask());
        Show(host, Picture(flag, 800), veil);

        // At scale 1 the flag's 800 units become 400 pixels, centred in 540 by 960: x runs from 70
        // to 470 and y from 280 to 680. All the pixel positions below follow from this.
        foreach (var scale in (int[])[1, 2])
        {
            host.ScreenSize = new Vector2(540, 960) * scale;
            host.Step();
            using var picture = renderer.Capture(host.Runtime);

            Assert.Equal(540 * scale, picture.Width);
            AssertColor(SKColors.Red, picture.GetPixel(70 * scale, 280 * scale));
            // The last pixel inside the opposite corner. Blue is the lower half of the flag, so a
            // picture drawn upside down fails here.
            AssertColor(SKColors.Blue, picture.GetPixel(470 * scale - 1, 680 * scale - 1));
            AssertColor(SKColors.Black, picture.GetPixel(70 * scale - 1, 280 * scale));

            // The software rasteriser blends the pixel on either side of a clip's edge.
            AssertColor(SKColors.Red, picture.GetPixel(220 * scale - 2, 400 * scale));
            // Half white over red gives 255, 128, 128. The strip is 100 pixels wide at scale 1, so
            // it begins at x = 220.
            AssertColor(new SKColor(255, 128, 128), picture.GetPixel(220 * scale + 1, 400 * scale));
        }
    }

    [OffscreenFact]
    public void A_letter_is_drawn_inside_its_outline()
    {
        using var host = new HeadlessHost();
        Show(host, new Image { Color = Color.White }.Stretch(), Heading("I", 400).Sized(800));
        using var picture = renderer.Capture(host.Runtime);

        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2));
        // Groups of eight pixels or fewer are dropped as blended edges. Grouping keeps the order
        // of first appearance and joins both sides of the outline, so the row reads as background,
        // outline, letter.
        var stripes = row.GroupBy(color => color).Where(stripe => stripe.Count() > 8).Select(stripe => stripe.Key).ToArray();

        Assert.Equal([SKColors.White, new SKColor(0x23, 0x30, 0x5A), new SKColor(0xFF, 0xD2, 0x3F)], stripes);
    }

    [OffscreenFact]
    public void Pictures_stay_right_while_more_pass_than_the_atlas_holds()
    {
        // Screen and canvas are the same size here, so the large picture is drawn at its full 1400
        // pixels and takes much room in the atlas.
        using var host = new HeadlessHost(options: new() { ScreenSize = new Vector2(1080, 1920) });
        var large = Picture(null, 1400);
        Show(host, large, Picture(Svg("""<rect width="100" height="100" fill="#0f0"/>"""), 100));

        // Ten different large sprites pass, while the small green one must survive or be drawn
        // anew each time.
        for (byte red = 0; red < 200; red += 20)
        {
            large.Sprite = Svg($"""<rect width="100" height="100" fill="rgb({red},0,90)"/>""");
            using var picture = renderer.Capture(host.Runtime);

            // Lies inside the large picture but left of the small one, which covers x from 490 to
            // 590.
            AssertColor(new SKColor(red, 0, 90), picture.GetPixel(300, 960));
            AssertColor(SKColors.Lime, picture.GetPixel(540, 960));
        }
    }

    [OffscreenFact]
    public void A_damaged_sprite_is_reported_once_and_the_rest_is_drawn()
    {
        using var host = new HeadlessHost();
        Show(host, new Image { Color = Color.White }.Stretch(), Picture(Svg("<rect"), 400));
        // Drawn once here and again by Capture, so an error reported per frame would appear twice.
        renderer.Draw(host.Runtime);
        using var picture = renderer.Capture(host.Runtime);

        Assert.StartsWith("Sprite test cannot be drawn", Assert.Single(host.TakeErrors()));
        // The middle of the screen, where the damaged sprite would be; the white image behind it
        // shows instead.
        AssertColor(SKColors.White, picture.GetPixel(270, 480));
    }

    private static void Show(HeadlessHost host, params ReadOnlySpan<IWidget> widgets)
    {
        host.Runtime.Scenes.Persistent.Add(new Canvas().Holding(widgets));
        host.Step();
    }

    private static Sprite Svg(string shapes) => Sprite.FromSvg(
        "test", Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{shapes}</svg>"""));

    /// <summary>
    /// The differences of the three channels together may reach 4. Alpha is not compared.
    /// </summary>
    private static void AssertColor(SKColor expected, SKColor actual) => Assert.Equal(
        expected, actual, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 4);
}

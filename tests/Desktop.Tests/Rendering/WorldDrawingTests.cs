/*
 * Puts meshes, lights, effects and UI into a headless world, draws it offscreen and checks the
 * colour at points of the world. Start supplies the host and a camera with a blue background, Show
 * adds a mesh, and ColorAt draws a new picture and reads the pixel where a point lands. As each
 * ColorAt draws afresh, a change made between two calls must show in the second.
 */
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Tests.Shared;
using SkiaSharp;

namespace Lumeric.Desktop.Tests.Rendering;

/// <summary>Meshes through the real renderer, seen by a camera at the origin that looks along +z.</summary>
// Draws through the process's one OpenGL driver, which brought the process down when other tests ran beside it.
[Collection(ProcessWide.Name)]
public sealed class WorldDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector3 Ahead = new(0, 0, 20);

    private readonly OffscreenRenderer renderer = new();

    public void Dispose() => renderer.Dispose();

    [OffscreenFact]
    public void A_mesh_is_drawn_where_the_camera_says_and_follows_its_changes()
    {
        using var host = Start();
        var place = new Vector3(3, 5, 20);
        var square = Show(Square(Red, place), Material.Flat);
        Assert.Equal(SKColors.Red, ColorAt(place));
        // The mirrored place must show the background, which catches a picture flipped from left
        // to right.
        Assert.Equal(SKColors.Blue, ColorAt(place with { X = -3 }));

        // The same mesh object is emptied and refilled, so the renderer must notice new contents
        // and not just a new mesh.
        square.Mesh.Clear();
        Ribbon.Append(square.Mesh, [place with { X = -3 }], 1, Color.White);
        Assert.Equal(SKColors.Blue, ColorAt(place));
        Assert.Equal(SKColors.White, ColorAt(place with { X = -3 }));
    }

    [OffscreenFact]
    public void Hue_shift_fog_and_greyscale_change_the_colour()
    {
        using var host = Start();
        // A third of the way round the colour circle turns red into green.
        Show(Square(Red, Ahead), Material.Flat with { HueShift = 1 / 3f });
        Assert.Equal(SKColors.Lime, ColorAt(Ahead));

        Camera.Main!.FocusDistance = 0;
        (Atmosphere.Current.UseFog, Atmosphere.Current.FogColor, Atmosphere.Current.FogDensity) = (true, Color.Black, 0.01f);
        // The square is 20 away, so density 0.01 mixes in a fifth of black fog: 255 * (1 - 0.01 *
        // 20) = 204.
        Assert.Equal(new SKColor(0, 204, 0), ColorAt(Ahead));

        new GreyscaleEffect().Node.SetParent(null);
        // Green weighs 0.587 in the usual grey formula, and 204 * 0.587 is about 120.
        Assert.Equal(new SKColor(120, 120, 120), ColorAt(Ahead));
    }

    [OffscreenFact]
    public void A_shadow_falls_away_from_the_sun()
    {
        using var host = Start();
        Show(Square(new Color(0.5f, 0.5f, 0.5f), Ahead, 12), Material.Matte with { ReceivesShadows = true });
        // The ball hangs five steps back along the light's direction from the middle of the
        // square, so its shadow falls on that middle.
        Show(new MeshBuilder().At(Ahead - Daylight.Noon.Direction * 5).Sphere(1).Build(), Material.Matte).CastsShadows = true;

        // Four units to the side the square is in full light. The margin of 20 levels keeps
        // rounding from passing as a shadow.
        Assert.True(ColorAt(Ahead).Red < ColorAt(Ahead + Vector3.UnitX * 4).Red - 20);
    }

    [OffscreenFact]
    public void A_kept_shadow_lasts_beside_moving_ones_and_follows_its_caster_if_that_moves_after_all()
    {
        using var host = Start();
        var aside = Vector3.UnitX * 4;
        Show(Square(new Color(0.5f, 0.5f, 0.5f), Ahead, 12), Material.Matte with { ReceivesShadows = true });
        var ball = new MeshBuilder().At(Ahead - Daylight.Noon.Direction * 5).Sphere(1).Build();
        // Both share one mesh and start in one place, so their shadows coincide at the middle,
        // where the shade is measured.
        var (still, moving) = (Show(ball, Material.Matte), Show(ball, Material.Matte));
        (still.CastsShadows, still.StandsStill, moving.CastsShadows) = (true, true, true);
        var shade = ColorAt(Ahead);

        moving.Node.Position = aside;
        // Results stand for x = -4, 0 and 4. The moving ball's shadow is now on the right, and the
        // still one's has stayed in the middle.
        Assert.Equal([false, true, true], Shadows());
        // Moving a ball marked as standing still must redraw its kept shadow, with none left
        // behind in the middle.
        still.Node.Position = -aside;
        Assert.Equal([true, false, true], Shadows());
        // Removing the caster must remove its kept shadow too.
        still.Node.DestroyNow();
        Assert.Equal([false, false, true], Shadows());

        // Compares for exact equality with the first shade, so each place is either fully in
        // shadow or counted as lit.
        bool[] Shadows() => [.. new[] { -aside, default, aside }.Select(shift => ColorAt(Ahead + shift) == shade)];
    }

    [OffscreenFact]
    public void Preparing_for_a_world_before_there_is_one_changes_no_picture()
    {
        using var host = new HeadlessHost();
        var canvas = new Canvas().Holding(new Image { Color = Red }.Sized(200));
        canvas.Node.SetParent(null);
        host.Step();
        using var first = renderer.Capture(host.Runtime);
        using var prepared = renderer.Capture(host.Runtime);
        // Both pictures show the same UI with no camera, so whatever the renderer prepares between
        // them must not alter a byte.
        Assert.Equal(first.Bytes, prepared.Bytes);

        // The UI makes way for a world on the same renderer, which must then draw a kept shadow
        // correctly from the start.
        canvas.Node.DestroyNow();
        new Camera { BackgroundColor = new Color(0, 0, 1) }.Node.SetParent(null);
        Show(Square(new Color(0.5f, 0.5f, 0.5f), Ahead, 12), Material.Matte with { ReceivesShadows = true });
        var ball = Show(new MeshBuilder().At(Ahead - Daylight.Noon.Direction * 5).Sphere(1).Build(), Material.Matte);
        (ball.CastsShadows, ball.StandsStill) = (true, true);
        Assert.True(ColorAt(Ahead).Red < ColorAt(Ahead + Vector3.UnitX * 4).Red - 20);
    }

    [OffscreenFact]
    public void Only_an_opaque_backdrop_over_the_whole_screen_hides_the_world()
    {
        using var host = Start();
        Show(Square(Red, Ahead), Material.Flat);
        var backdrop = Widgets.Backdrop(Color.Black, Color.Black);
        var group = backdrop.Node.Attach(new CanvasGroup());
        new Canvas().Holding(backdrop).Node.SetParent(null);
        host.Step();
        // The UI itself must report that it covers the scene, since the black pixel alone would
        // not tell a skipped world from a hidden one.
        Assert.True(UiSystem.Current.Draw().HidesScene);
        Assert.Equal(SKColors.Black, ColorAt(Ahead));

        group.Alpha = 0.5f;
        // Black at half strength over red leaves about 127, so the world must be drawn again.
        Assert.InRange(ColorAt(Ahead).Red, 120, 135);
        (group.Alpha, backdrop.BottomColor) = (1, Color.Clear);
        // The backdrop now fades from black at the top to clear at the bottom, which is half
        // strength at the middle of the screen.
        Assert.InRange(ColorAt(Ahead).Red, 120, 135);
        (backdrop.BottomColor, backdrop.RectNode.AnchoredPosition) = (Color.Black, Vector2.UnitX * 600);
        // The middle is 540 units from the canvas's left edge, so a backdrop moved 600 to the
        // right no longer covers it.
        Assert.Equal(SKColors.Red, ColorAt(Ahead));
    }

    [OffscreenFact]
    public void A_model_inside_the_UI_is_drawn_over_the_world()
    {
        using var host = Start();
        // This square is nearer to the camera than anything else and fills the middle, so red can
        // show there only if the model ignores the world's depth.
        Show(Square(Color.White, Vector3.UnitZ * 2), Material.Flat);
        var view = new ModelView();
        view.Node.Add(new MeshRenderer(Square(Red, Vector3.Zero, 100), Material.Flat));
        new Canvas().Holding(view).Node.SetParent(null);
        host.Step();

        Assert.Equal(SKColors.Red, ColorAt(Ahead));
    }

    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        new Camera { BackgroundColor = new Color(0, 0, 1) }.Node.SetParent(null);
        return host;
    }

    private static Mesh Square(Color color, Vector3 place, float side = 2) =>
        new MeshBuilder().Paint(color).At(place).Fill(Outline.Rectangle(side, side)).Build();

    /// <summary>
    /// Returns the renderer so that a test can set its shadow flags, move its node or change its
    /// mesh afterwards.
    /// </summary>
    private static MeshRenderer Show(Mesh mesh, Material material)
    {
        var shown = new MeshRenderer(mesh, material);
        shown.Node.SetParent(null);
        return shown;
    }

    /// <summary>
    /// Needs a running host and a main camera, and a point that lands inside the picture.
    /// </summary>
    private SKColor ColorAt(Vector3 point)
    {
        using var picture = renderer.Capture(Runtime.Current);
        var pixel = Camera.Main!.WorldToScreen(point);
        // Screen positions count up from the bottom while picture rows count down from the top,
        // hence the subtraction.
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }
}

/*
 * Walks a draw list in order and turns its commands into batched triangles, glyph quads or 3D
 * models. Draw first rasterises the pictures that the frame needs, then walks the commands a
 * second time to fetch them from the caches and hand their corners to the batch. The sprite and
 * glyph caches share one atlas, so their regions are valid only until that atlas is cleared. The
 * batch holds corners back, so it is flushed before the clip changes, before models are drawn and
 * at the end of the frame.
 */
using Lumeric.Desktop.Rendering.World;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>Blends a frame's <see cref="DrawList"/> over what the bound surface holds.</summary>
internal sealed class UiRenderer : IDisposable
{
    /// <summary>
    /// Lower limit for the scale at which text is rasterised. It also keeps a transform that
    /// shrinks text to nothing from passing zero to the logarithm in Magnification.
    /// </summary>
    private const float SmallestTextScale = 0.5f;

    /// <summary>
    /// Two triangles that cover the unit square. AddGlyphs uses each point both as a texture
    /// coordinate and as the weight between a glyph's two opposite corners.
    /// </summary>
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly Atlas atlas;
    private readonly SpriteCache sprites;
    private readonly GlyphCache glyphs;
    private readonly TriangleBatch batch;

    /// <summary>Screen pixels to a canvas pixel.</summary>
    private float density;

    public UiRenderer(GL gl, WorldRenderer world)
    {
        this.gl = gl;
        this.world = world;
        atlas = new Atlas(gl);
        sprites = new SpriteCache(atlas);
        glyphs = new GlyphCache(atlas);
        batch = new TriangleBatch(gl);
    }

    /// <param name="stage">The world of the models that stand inside the UI.</param>
    public void Draw(DrawList list, Stage stage, PixelSize screen)
    {
        // This has to come before any region is looked up, since clearing the atlas in mid-frame
        // would leave pending corners pointing at pictures that are gone.
        if (atlas.IsOverBudget(screen)) ForgetPictures();

        // A canvas 720 high on a screen of 1080 gives 1.5. Only the height counts; the width is
        // taken to follow the same ratio.
        density = screen.Height / list.Size.Y;
        RasteriseAhead(list);
        Rect? clip = null;
        gl.Enable(EnableCap.ScissorTest);
        batch.Begin(list.Size);
        foreach (ref readonly var command in list.Commands)
        {
            // The clip starts as null, which differs from any rectangle, so the first command sets
            // the scissor too.
            if (command.Clip != clip) ClipTo(command.Clip, list.Size);
            clip = command.Clip;
            if (command.Kind == DrawKind.Triangles) AddTriangles(command, list.Vertices.Slice(command.Start, command.Count));
            else if (command.Kind == DrawKind.Glyphs) AddGlyphs(command, list.Glyphs.Slice(command.Start, command.Count));
            else DrawModels(stage, command.Models!, list.Size);
        }

        // The last corners are still pending and need the last clip, so they are drawn before the
        // scissor test goes off.
        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        batch.Dispose();
        glyphs.Dispose();
        atlas.Dispose();
    }

    /// <summary>
    /// The caches hold regions of the atlas, so all three are emptied together.
    /// </summary>
    private void ForgetPictures()
    {
        sprites.Clear();
        glyphs.Clear();
        atlas.Clear();
    }

    // A new screen brings many pictures at once: painting them side by side shortens its first frame.
    private void RasteriseAhead(DrawList list)
    {
        // The sizes noted here must be worked out just as AddTriangles and AddGlyphs do it.
        // Otherwise the lookups would miss what was painted ahead, and paint again one by one.
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawKind.Triangles && command.Sprite is { } sprite)
            {
                sprites.Note(sprite, command.SpriteScale * density);
            }
            else if (command.Kind == DrawKind.Glyphs)
            {
                var magnification = Magnification(command);
                foreach (var glyph in list.Glyphs.Slice(command.Start, command.Count))
                    glyphs.Note(command.Font!, glyph.Character, glyph.Size * magnification, command.Swell / glyph.Size);
            }
        }

        sprites.PlaceNoted();
        glyphs.PlaceNoted();
    }

    private void ClipTo(Rect clip, Vector2 canvas)
    {
        // Corners added so far belong to the previous clip.
        batch.Flush();
        // Clips count from the middle of the canvas and the scissor from the screen's corner,
        // hence the half canvas. On a canvas of 800 by 600 at density 1.5, a minimum of (-100,
        // -50) becomes (300, 250) and then pixel (450, 375).
        var min = Vector2.Round(Vector2.Clamp(clip.Min + canvas / 2, Vector2.Zero, canvas) * density);
        // Keeping the maximum at or above the minimum gives a clip outside the canvas a size of
        // zero, rather than a negative one that would wrap in the unsigned casts.
        var max = Vector2.Max(min, Vector2.Round(Vector2.Min(clip.Max + canvas / 2, canvas) * density));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void AddTriangles(in DrawCommand command, ReadOnlySpan<UiVertex> vertices)
    {
        var region = command.Sprite is null ? sprites.White : sprites.Get(command.Sprite, command.SpriteScale * density);
        foreach (var vertex in vertices) batch.Add(region, vertex.Position, vertex.Uv, vertex.Color, command.Greyscale);
    }

    private void AddGlyphs(in DrawCommand command, ReadOnlySpan<Glyph> run)
    {
        var magnification = Magnification(command);
        foreach (var glyph in run)
        {
            var image = glyphs.Get(command.Font!, glyph.Character, glyph.Size * magnification, command.Swell / glyph.Size);
            // A glyph without an image is skipped; the others don't shift, as each has its own
            // origin.
            if (image is not var (region, topLeft, bottomRight)) continue;

            foreach (var uv in QuadCorners)
            {
                // The image's corners are in multiples of the glyph's size, so one image serves
                // each size that shares it.
                var corner = glyph.Origin + Vector2.Lerp(topLeft, bottomRight, uv) * glyph.Size;
                // The transform is applied here rather than in the shader, so runs with different
                // transforms can share a draw call.
                batch.Add(region, Vector2.Transform(corner, command.Transform), uv, glyph.Color);
            }
        }
    }

    // Whole doublings only, or text that springs in would be rasterised anew in every frame.
    private float Magnification(in DrawCommand command)
    {
        // The root of the determinant is the mean scale of the two axes, whatever the rotation;
        // the absolute value admits mirrored text. A scale of 1.3 rounds to 1 and 1.5 to 2, while
        // 0.1 is raised to 0.5 first.
        var scale = Math.Max(MathF.Sqrt(Math.Abs(command.Transform.GetDeterminant())), SmallestTextScale);
        return density * MathF.Pow(2, MathF.Round(MathF.Log2(scale)));
    }

    private void DrawModels(Stage stage, Node root, Vector2 canvas)
    {
        // What was added before the models must lie beneath them, and drawing them changes the
        // state that the pending corners need.
        batch.Flush();
        world.DrawModels(stage, root, canvas / UiSpace.PixelsPerUnit);
        batch.Begin(canvas);
    }
}

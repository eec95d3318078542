using Lumeric.Engine.UI.Typography;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>A glyph's picture and its corners in ems, measured from the left end of the baseline with y up.</summary>
internal readonly record struct GlyphImage(AtlasRegion Region, Vector2 TopLeft, Vector2 BottomRight);

/// <summary>Rasterises glyphs, plain or swollen into outlines, in white; the vertex colour paints them.</summary>
internal sealed class GlyphCache : IDisposable
{
    private const int LargestEm = 512;
    private const float SwellStepsPerTexel = 4;

    private readonly Atlas atlas;
    private readonly Dictionary<Font, SKTypeface> typefaces = [];
    private readonly Dictionary<Key, GlyphImage?> images = [];
    private readonly PaintQueue<(Key Key, SKTypeface Typeface), Painting?> noted =
        new(static glyph => Paint(glyph.Typeface, glyph.Key), static glyph => glyph.Key.Em * glyph.Key.Em);
    private readonly Action<(Key Key, SKTypeface Typeface), Painting?> place;

    public GlyphCache(Atlas atlas)
    {
        this.atlas = atlas;
        place = (glyph, painting) => images[glyph.Key] = Place(painting);
    }

    /// <param name="pixels">The em on screen.</param>
    /// <param name="swell">The outline's radius in ems.</param>
    /// <returns>Null for a blank.</returns>
    public GlyphImage? Get(Font font, char character, float pixels, float swell)
    {
        var key = KeyOf(font, character, pixels, swell);
        if (!images.TryGetValue(key, out var image)) images[key] = image = Place(Paint(Typeface(font), key));
        return image;
    }

    /// <summary>Notes a glyph that is about to be drawn, so that <see cref="PlaceNoted"/> can paint it beforehand.</summary>
    public void Note(Font font, char character, float pixels, float swell)
    {
        var key = KeyOf(font, character, pixels, swell);
        if (!images.ContainsKey(key)) noted.Note((key, Typeface(font)));
    }

    /// <summary>Paints the noted glyphs side by side, and adds them to the atlas.</summary>
    public void PlaceNoted() => noted.Drain(place);

    public void Clear() => images.Clear();

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values) typeface.Dispose();
    }

    private static Key KeyOf(Font font, char character, float pixels, float swell)
    {
        var em = Math.Min(RasterScale.Texels(pixels), LargestEm);
        return new Key(font, character, em, MathF.Round(swell * em * SwellStepsPerTexel) / SwellStepsPerTexel);
    }

    private static Painting? Paint(SKTypeface typeface, Key key)
    {
        using var font = new SKFont(typeface, key.Em) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(key.Character));
        if (shape is null || shape.IsEmpty) return null;

        // A clear texel all round keeps the edges smooth.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, key.Swell + 1, key.Swell + 1), outwards: true);
        var picture = Atlas.Paint(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            if (key.Swell == 0) return;

            paint.IsStroke = true;
            paint.StrokeWidth = 2 * key.Swell;
            canvas.DrawPath(shape, paint);
        });
        return new Painting(
            picture, new Vector2(bounds.Left, -bounds.Top) / key.Em, new Vector2(bounds.Right, -bounds.Bottom) / key.Em);
    }

    private SKTypeface Typeface(Font font)
    {
        if (typefaces.TryGetValue(font, out var typeface)) return typeface;

        using var data = SKData.CreateCopy(font.Data);
        return typefaces[font] = SKTypeface.FromData(data);
    }

    private GlyphImage? Place(Painting? painting) =>
        painting is var (picture, topLeft, bottomRight) ? new GlyphImage(atlas.Place(picture), topLeft, bottomRight) : null;

    // By the font itself, since games on two content folders have two fonts of one name.
    private readonly record struct Key(Font Font, char Character, int Em, float Swell);

    private sealed record Painting(SKBitmap Picture, Vector2 TopLeft, Vector2 BottomRight);
}

using Lumeric.Engine.UI.Typography;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>A glyph's picture and its corners in ems, measured from the left end of the baseline with y up.</summary>
internal readonly record struct GlyphImage(AtlasRegion Region, Vector2 TopLeft, Vector2 BottomRight);

/// <summary>Rasterises glyphs, plain or swollen into outlines, in white; the vertex colour paints them.</summary>
internal sealed class GlyphCache(Atlas atlas) : IDisposable
{
    private const int LargestEm = 512;
    private const float SwellStepsPerTexel = 4;

    private readonly Dictionary<string, SKTypeface> typefaces = [];
    private readonly Dictionary<Key, GlyphImage?> images = [];

    /// <param name="pixels">The em on screen.</param>
    /// <param name="swell">The outline's radius in ems.</param>
    /// <returns>Null for a blank.</returns>
    public GlyphImage? Get(Font font, char character, float pixels, float swell)
    {
        var em = Math.Min(RasterScale.Texels(pixels), LargestEm);
        var key = new Key(font.Name, character, em, MathF.Round(swell * em * SwellStepsPerTexel) / SwellStepsPerTexel);
        if (!images.TryGetValue(key, out var image)) images[key] = image = Rasterise(Typeface(font), key);
        return image;
    }

    public void Clear() => images.Clear();

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values) typeface.Dispose();
    }

    private SKTypeface Typeface(Font font)
    {
        if (typefaces.TryGetValue(font.Name, out var typeface)) return typeface;

        using var data = SKData.CreateCopy(font.Data);
        return typefaces[font.Name] = SKTypeface.FromData(data);
    }

    private GlyphImage? Rasterise(SKTypeface typeface, Key key)
    {
        using var font = new SKFont(typeface, key.Em) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(key.Character));
        if (shape is null || shape.IsEmpty) return null;

        // A clear texel all round keeps the edges smooth.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, key.Swell + 1, key.Swell + 1), outwards: true);
        var region = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            if (key.Swell == 0) return;

            paint.IsStroke = true;
            paint.StrokeWidth = 2 * key.Swell;
            canvas.DrawPath(shape, paint);
        });
        return new GlyphImage(
            region, new Vector2(bounds.Left, -bounds.Top) / key.Em, new Vector2(bounds.Right, -bounds.Bottom) / key.Em);
    }

    private readonly record struct Key(string Font, char Character, int Em, float Swell);
}

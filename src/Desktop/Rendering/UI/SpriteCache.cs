using Lumeric.Engine.UI;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>Rasterises each sprite into the atlas once for each size at which it is shown.</summary>
internal sealed class SpriteCache
{
    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite Sprite, int Texels), AtlasRegion> regions = [];
    private readonly PaintQueue<(Sprite Sprite, int Texels), SKBitmap> noted = new(Paint, TexelsOf);
    private readonly Action<(Sprite Sprite, int Texels), SKBitmap> place;
    private AtlasRegion? white;

    public SpriteCache(Atlas atlas)
    {
        this.atlas = atlas;
        place = (key, picture) => regions[key] = atlas.Place(picture);
    }

    public AtlasRegion White => white ??= atlas.Add(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <param name="scale">Screen pixels to one of the sprite's.</param>
    public AtlasRegion Get(Sprite sprite, float scale)
    {
        var key = KeyOf(sprite, scale);
        if (!regions.TryGetValue(key, out var region)) regions[key] = region = atlas.Place(Paint(key));
        return region;
    }

    /// <summary>Notes a sprite that is about to be drawn, so that <see cref="PlaceNoted"/> can paint it beforehand.</summary>
    public void Note(Sprite sprite, float scale)
    {
        var key = KeyOf(sprite, scale);
        if (!regions.ContainsKey(key)) noted.Note(key);
    }

    /// <summary>Paints the noted sprites side by side, and adds them to the atlas.</summary>
    public void PlaceNoted() => noted.Drain(place);

    public void Clear()
    {
        regions.Clear();
        white = null;
    }

    private static (Sprite Sprite, int Texels) KeyOf(Sprite sprite, float scale) =>
        (sprite, RasterScale.Texels(LongestSide(sprite) * scale));

    private static float LongestSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    private static Vector2 SizeOf((Sprite Sprite, int Texels) key) =>
        Vector2.Max(Vector2.Round(key.Sprite.Size * key.Texels / LongestSide(key.Sprite)), Vector2.One);

    private static int TexelsOf((Sprite Sprite, int Texels) key)
    {
        var size = SizeOf(key);
        return (int)(size.X * size.Y);
    }

    private static SKBitmap Paint((Sprite Sprite, int Texels) key)
    {
        var size = SizeOf(key);
        return Atlas.Paint((int)size.X, (int)size.Y, canvas => SpritePainter.Paint(canvas, key.Sprite, size));
    }
}

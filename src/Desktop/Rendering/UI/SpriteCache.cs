using Lumeric.Engine.UI;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>Rasterises each sprite into the atlas once for each size at which it is shown.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private readonly Dictionary<(Sprite Sprite, int Texels), AtlasRegion> regions = [];
    private AtlasRegion? white;

    public AtlasRegion White => white ??= atlas.Add(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <param name="scale">Screen pixels to one of the sprite's.</param>
    public AtlasRegion Get(Sprite sprite, float scale)
    {
        var key = (sprite, Texels: RasterScale.Texels(LongestSide(sprite) * scale));
        if (!regions.TryGetValue(key, out var region)) regions[key] = region = Rasterise(sprite, key.Texels);
        return region;
    }

    public void Clear()
    {
        regions.Clear();
        white = null;
    }

    private static float LongestSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    private AtlasRegion Rasterise(Sprite sprite, int texels)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * texels / LongestSide(sprite)), Vector2.One);
        return atlas.Add((int)size.X, (int)size.Y, canvas => SpritePainter.Paint(canvas, sprite, size));
    }
}

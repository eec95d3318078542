using Lumeric.Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>Turns a sprite's file into pixels.</summary>
internal static class SpritePainter
{
    private const string WarmUpPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0L4 4H0z" fill="url(#g)" stroke="#123"/><rect width="2" height="2" rx="1"/></g>
        </svg>
        """;

    private static Task? warmUp;

    /// <summary>The first SVG costs a third of a second; this pays it on a worker while the game starts.</summary>
    public static void WarmUp() =>
        LazyInitializer.EnsureInitialized(ref warmUp, () => Task.Run(() => SKSvg.CreateFromSvg(WarmUpPicture).Dispose()));

    /// <summary>Fills an area of the given size. A damaged file is logged and leaves it clear.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        try
        {
            if (sprite.IsVector) PaintVector(canvas, sprite, size);
            else PaintBitmap(canvas, sprite, size);
        }
        catch (Exception fault)
        {
            Log.Error($"Sprite {sprite} cannot be drawn: {fault.Message}");
        }
    }

    private static void PaintVector(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        warmUp?.Wait();
        using var svg = SKSvg.CreateFromStream(new MemoryStream(sprite.Data));
        var picture = svg.Picture ?? throw new InvalidDataException("It holds no picture.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void PaintBitmap(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        using var image = SKImage.FromEncodedData(sprite.Data) ?? throw new InvalidDataException("It cannot be decoded.");
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}

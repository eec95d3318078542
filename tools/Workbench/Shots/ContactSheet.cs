/*
 * Turns a list of picture files into contact sheets. Write cuts the list into groups of twelve,
 * Compose draws each group on one bitmap, and Write saves and disposes that bitmap before it
 * starts the next. An empty list gives an empty result and writes nothing.
 */
using Lumeric.Desktop.Rendering;
using SkiaSharp;

namespace Lumeric.Workbench.Shots;

/// <summary>Lays captioned pictures of one size side by side, few enough to a sheet that each can still be judged.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int PicturesPerSheet = 12;
    private const int CellWidth = 320;
    private const int Gap = 10;
    private const int CaptionHeight = 30;
    private const int CaptionSize = 19;

    private static readonly SKColor Paper = new(0x14, 0x1B, 0x38);

    /// <returns>The files written: <paramref name="stem"/>.png, then <paramref name="stem"/>-2.png and so on.</returns>
    public static List<string> Write(IReadOnlyList<string> pictures, string stem)
    {
        var sheets = new List<string>();
        foreach (var page in pictures.Chunk(PicturesPerSheet))
        {
            sheets.Add(sheets.Count == 0 ? $"{stem}.png" : $"{stem}-{sheets.Count + 1}.png");
            using var sheet = Compose(page);
            sheet.SavePng(sheets[^1]);
        }

        return sheets;
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. The first picture sets the shape of every
    /// cell, so one of other proportions would be stretched. A first picture of 1080 by 1920 gives
    /// cells of 320 by 568.
    /// </summary>
    private static SKBitmap Compose(string[] pictures)
    {
        var shape = SKBitmap.DecodeBounds(pictures[0]);
        var cell = new SKSizeI(CellWidth, CellWidth * shape.Height / shape.Width);
        var pitch = cell + new SKSizeI(Gap, CaptionHeight + Gap);
        // Rounds up: 7 pictures need (7 + 5) / 6 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        // A sheet with fewer than six pictures is only as wide as they need: two give 10 + 2 * 330
        // = 670 pixels.
        var sheet = new SKBitmap(Gap + Math.Min(pictures.Length, Columns) * pitch.Width, Gap + rows * pitch.Height);

        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var corner = new SKPoint(Gap + index % Columns * pitch.Width, Gap + index / Columns * pitch.Height);
            var place = SKRect.Create(corner, cell);
            var caption = Path.GetFileNameWithoutExtension(file);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The height given to DrawText is the baseline, so the caption size is added to keep
            // the letters below the picture.
            canvas.DrawText(caption, place.MidX, place.Bottom + Gap / 2 + CaptionSize, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}

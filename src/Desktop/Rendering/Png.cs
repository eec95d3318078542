/*
 * Encodes a bitmap as PNG into a file, replacing one already there.
 */
using SkiaSharp;

namespace Lumeric.Desktop.Rendering;

public static class Png
{
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    /// <summary>Writes a picture, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        // The full path comes first because a bare name such as shot.png has an empty folder part,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, Quick)) throw new IOException($"{path} could not be encoded.");
    }
}

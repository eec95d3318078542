/*
 * Paints a sprite into a transparent bitmap and gives it to SDL as the window's icon.
 */
using Lumeric.Desktop.Rendering.UI;
using Lumeric.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumeric.Desktop.Windowing;

internal static unsafe class WindowIcon
{
    private const string Key = "AppIcon";
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        SpritePainter.Paint(canvas, Sprites.Get(Key), new Vector2(Size));

        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive it. Rgba8888 and RGBA32 both mean bytes in the order R, G, B, A.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

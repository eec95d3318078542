/*
 * Moves, sizes and zooms the main camera, which is looked up afresh on each call and must exist,
 * or GetMainCam throws.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Cameras;

/// <summary>Places and zooms the main camera of a flat game.</summary>
public static class MainCameraUtils
{
    private const float Depth = -10;

    public static Camera GetMainCam() => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    public static void SetCameraPosition(float x, float y) => GetMainCam().Node.Position = new Vector3(x, y, Depth);

    public static void SetOrthographicSize(float size) => GetMainCam().OrthographicSize = size;

    public static void ZoomCamera(float targetSize, float duration, Ease ease)
    {
        // Held for the whole tween, so the zoom stays on this camera even if another becomes the
        // main one.
        var camera = GetMainCam();
        Tween.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, targetSize, duration)
            .SetEase(ease)
            .SetTarget(camera.Node);
    }

    /// <summary>Makes the view exactly this wide.</summary>
    public static void AdjustOrthographicHorizontalSize(float horizontalSize)
    {
        var screen = UiSpace.ScreenSize;
        // Orthographic size is half the visible height: a width of 10 on a 1080 by 1920 screen
        // gives 10 / 1080 / 2 * 1920, about 8.9.
        SetOrthographicSize(horizontalSize / screen.X / 2 * screen.Y);
        SetCameraPosition(0, -UiSpace.Reference.Y / screen.Y - 1);
    }
}

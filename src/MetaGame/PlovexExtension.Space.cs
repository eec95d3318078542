using System.Diagnostics.CodeAnalysis;
using Lumeric.Engine.Rendering;
using Lumeric.MetaGame.Cameras;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame;

public static partial class PlovexExtension
{
    /// <summary>The height in world units that an orthographic camera shows by default.</summary>
    private const float DefaultViewHeight = 10;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static Vector3 RandomPointInBounds(this Bounds bounds) =>
        bounds.Random2DPointInBounds().WithZ(Rng.Range(bounds.Min.Z, bounds.Max.Z));

    public static Vector2 Random2DPointInBounds(this Bounds bounds) =>
        new(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y));

    /// <summary>A random point of the rectangle, in its own space.</summary>
    public static Vector2 GetRandomPointInRectTransform(this RectNode rect) =>
        new Bounds(rect.Rect.Min.WithZ(0), rect.Rect.Max.WithZ(0)).Random2DPointInBounds();

    /// <summary>
    /// The place on the root rectangle that lies over a place in the world, for an orthographic main camera. The UI camera
    /// is given the main camera's size.
    /// </summary>
    public static Vector3 GetUIPositionFromWorldPosition(this RectNode root, Camera uiCamera, Vector3 worldPosition)
    {
        var mainCamera = MainCameraUtils.GetMainCam();
        uiCamera.OrthographicSize = mainCamera.OrthographicSize;
        var offset = (uiCamera.Node.Position - mainCamera.Node.Position).XY();
        var local = root.ScreenToLocal(uiCamera.WorldToScreen(worldPosition).XY());
        return (local + offset * UiSpace.Reference / DefaultViewHeight).WithZ(0);
    }

    /// <summary>The node's angles as a person would write them: signed, with x past 90 when it is upside down.</summary>
    public static Vector3 GetRealRotationFromInSpector(this Node node)
    {
        var angles = node.EulerAngles;
        var x = (IsUpright: node.Up.Y >= 0, angles.X) switch
        {
            (true, >= 270) => angles.X - 360,
            (false, >= 270 or <= 90) => 180 - angles.X,
            _ => angles.X,
        };
        return new Vector3(x, Signed(angles.Y), Signed(angles.Z));

        static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
    }
}

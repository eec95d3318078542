using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Rendering;

/// <summary>Looks along its node's +z. Screen points are pixels from the bottom left, with z the distance ahead.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    // Layers 5 and 6 hold what stands inside the UI, which the UI draws itself.
    private const int WorldLayers = ~(1 << 5 | 1 << 6);

    /// <summary>The camera that the world is drawn with, if the scene has one.</summary>
    public static Camera? Main => Stage.Current.Camera;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of the perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    /// <summary>How far ahead the subject stands. Fog starts there, and shadows are drawn round that spot.</summary>
    public float FocusDistance { get; set; } = 20;

    public Color BackgroundColor { get; set; } = new(0.14f, 0.19f, 0.35f);

    public static float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>World space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    private static Vector2 ScreenSize => Runtime.Current.Host.ScreenSize;

    public bool Sees(Node node) => (WorldLayers & (1 << node.Layer)) != 0;

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.AsVector2() / ScreenSize * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, point.Z), Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return new Vector3((local.AsVector2() / HalfViewAt(local.Z) + Vector2.One) / 2 * ScreenSize, local.Z);
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}

/*
 * Describes a view by its matrix, eye and direction, taken from a camera or built for a parallel
 * projection. Culling and depth sorting work on these values directly, while shaders take the
 * matrix from ToOpenGl.
 */
using Lumeric.Engine.Rendering;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>Where one pass looks from. The matrix gives the engine's clip space, with depth from 0 to 1.</summary>
internal readonly record struct Viewpoint(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Forward, bool IsOrthographic)
{
    /// <summary>
    /// Turns depth z into 2z - w, since OpenGL clips from -1 to 1: after division 0 becomes -1, 0.5
    /// becomes 0 and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 DepthToOpenGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 ToOpenGl => ViewProjection * DepthToOpenGl;

    public static Viewpoint Of(Camera camera) =>
        new(camera.ViewProjection, camera.Node.Position, camera.Node.Forward, camera.Orthographic);

    public static Viewpoint Orthographic(Vector3 eye, Vector3 forward, Vector2 size, float range)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(eye, forward, Vector3.UnitY);
        return new Viewpoint(view * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, range), eye, forward, true);
    }

    /// <summary>
    /// Distance along the view direction, not straight to the eye; it is negative behind the eye.
    /// </summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(in Bounds box)
    {
        // Vectors are multiplied from the left, so each clip coordinate is a dot product with a
        // column, and transposing makes the columns readable as rows. A point is in view if every
        // plane below gives at least zero; the near plane is Z alone because depth starts at 0.
        var rows = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> planes =
            [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.Z, rows.W - rows.Z];
        var center = new Vector4(box.Center, 1);
        foreach (var plane in planes)
        {
            // Adds the box's reach towards the plane to its centre's distance, so a box is dropped
            // only when it lies wholly behind one plane. One that passes near a corner of the view
            // may be kept though it is out of sight.
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0) return false;
        }

        return true;
    }
}

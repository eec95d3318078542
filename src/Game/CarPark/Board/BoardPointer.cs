using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Board;

/// <summary>
/// Finds the point of the board under the pointer. The zero point stands for "off the board" throughout the car park.
/// </summary>
public static class BoardPointer
{
    private const int BoardLayers = 1 << Layers.TransparentFX | 1 << Layers.Ground;

    public static bool IsOffBoard(this Vector3 point) => point.LengthSquared() < 1e-10f;

    /// <param name="lift">How far in front of the board's node the answer lies.</param>
    public static Vector3 BoardPointAt(this Camera camera, PhysicsWorld physics, Vector2 screenPoint, float lift) =>
        physics.Raycast(camera.ScreenRay(screenPoint), BoardLayers) is { } hit
            ? hit.Point with { Z = hit.Collider.Node.Position.Z - lift }
            : Vector3.Zero;
}

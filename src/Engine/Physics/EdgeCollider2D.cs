namespace Lumeric.Engine.Physics;

/// <summary>
/// A line through points in the x-y plane. It describes a boundary; the 3D simulation does not collide with it.
/// </summary>
public sealed class EdgeCollider2D : Component
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];
}

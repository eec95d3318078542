namespace Lumeric.Game.MainMode.Movers;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class AutoRotate : Component
{
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>In degrees a second.</summary>
    public float Speed { get; init; } = 50;

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotation.Euler(Direction * Speed * Time.DeltaTime));
}

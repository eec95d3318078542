namespace Lumeric.Game.MainMode.Movers;

/// <summary>Moves its node so that <see cref="Object"/>, which is that node or one below it, rides on a target.</summary>
public sealed class AutoFollow : Component
{
    public Node? Target { get; set; }

    public Node? Object { get; set; }

    /// <summary>In the target's own axes.</summary>
    public Vector3 OffsetPosition { get; set; }

    /// <summary>Euler angles.</summary>
    public Vector3 OffsetRotation { get; set; }

    // Late, so that the target has made its move of this frame, whatever moves it.
    protected override void OnLateUpdate()
    {
        if (Target is not { IsDestroyed: false } || Object is not { IsDestroyed: false }) return;

        Node.Position += Target.Position + Target.Rotation.Rotate(OffsetPosition) - Object.Position;
        Node.Rotation = Quaternion.Normalize(
            Target.Rotation * Rotation.Euler(OffsetRotation) * Quaternion.Inverse(Object.Rotation) * Node.Rotation);
    }
}

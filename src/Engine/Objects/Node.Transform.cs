namespace Lumeric.Engine.Objects;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isTransformStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Rotation.Euler(value);
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless an unevenly scaled parent has turned children.
    /// </summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isTransformStale) return localToWorld;

            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            isTransformStale = false;
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing has only its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : default;

    /// <summary>Has the world transforms of this node and all below it worked out again when next asked for.</summary>
    protected virtual void InvalidateTransform()
    {
        // A node is only ever fresh below fresh parents, so all below a stale one is stale already.
        if (isTransformStale) return;
        isTransformStale = true;
        foreach (var child in children) child.InvalidateTransform();
    }

    private void SetLocal<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidateTransform();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        if (Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } parentScale) LocalScale = scale / parentScale;
    }
}

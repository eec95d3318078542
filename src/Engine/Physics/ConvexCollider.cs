namespace Lumeric.Engine.Physics;

/// <summary>A collider that can be part of a moving body.</summary>
public abstract class ConvexCollider : Collider
{
    private readonly float radius;

    private protected ConvexCollider(Vector3 extents, float radius)
    {
        Extents = extents;
        this.radius = radius;
    }

    /// <summary>The shape's middle in its node's space.</summary>
    public Vector3 Center { get; set; }

    internal RoundedBox Shape { get; private set; }

    private protected Vector3 Extents { get; set; }

    internal override void Place()
    {
        var scale = Vector3.Abs(Node.Scale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        Shape = new RoundedBox(Node.TransformPoint(Center), Node.Rotation, Extents * scale, radius * largest);
    }

    internal override void Meet(in RoundedBox probe, float margin, List<Meeting> meetings)
    {
        if (Shape.Meet(probe, margin, out var meeting, isRough: IsTrigger)) meetings.Add(meeting);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance) =>
        Shape.Raycast(origin, direction, out distance);
}

public sealed class SphereCollider(float radius) : ConvexCollider(Vector3.Zero, radius);

public sealed class BoxCollider(Vector3 size) : ConvexCollider(size / 2, 0)
{
    public Vector3 Size
    {
        get => 2 * Extents;
        set => Extents = value / 2;
    }
}

/// <summary>Two spheres, <paramref name="length"/> apart along the node's forward axis, and everything between them.</summary>
public sealed class CapsuleCollider(float radius, float length) : ConvexCollider(new Vector3(0, 0, length / 2), radius);

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumeric.Engine.Physics;

/// <summary>
/// A box swollen by a radius, placed in the world. A sphere has no extents, a capsule has them along one axis, and a
/// plain box has no radius, so this one shape serves all three.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Tiny = 1e-6f;
    private const float ShallowOverlap = 0.02f;

    /// <summary>The radius of a sphere around the centre that holds the whole shape.</summary>
    public float Reach => Extents.Length() + Radius;

    /// <summary>Finds where a probe comes within <paramref name="margin"/> of this shape.</summary>
    /// <param name="isRough">Only estimates a deep overlap, which is much cheaper and all that a trigger needs.</param>
    public bool Meet(in RoundedBox probe, float margin, out Meeting meeting, bool isRough = false)
    {
        // Working in this shape's own space keeps the precision far from the world's origin.
        var toLocal = Quaternion.Conjugate(Rotation);
        var center = Vector3.Transform(probe.Center - Center, toLocal);
        var outward = center - Vector3.Clamp(center, -Extents, Extents);
        meeting = default;
        if (outward.Length() - Radius > probe.Reach + margin) return false;

        if (probe.Extents == Vector3.Zero && outward.Length() > Tiny)
        {
            var normal = Vector3.Normalize(outward);
            meeting = new Meeting(center - outward + normal * Radius, normal, outward.Length() - Radius - probe.Radius);
        }
        else
        {
            var swollen = probe with { Radius = probe.Radius + margin };
            JQuaternion turn = toLocal * probe.Rotation;
            var refineAt = isRough ? float.MaxValue : ShallowOverlap;
            if (!NarrowPhase.MprEpa(this, swollen, turn, center, out var point, out _, out var normal, out var depth, refineAt))
                return false;
            meeting = new Meeting(point, normal, margin - depth);
        }

        meeting = meeting.Placed(Center, Rotation);
        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var from = Vector3.Transform(origin - Center, toLocal);
        var toward = Vector3.Transform(direction, toLocal);

        // The general search can take a near miss of a flat box for a hit very far away, so the sides decide first.
        var reach = Vector3.CopySign(Extents + new Vector3(Radius), toward);
        var (entries, exits) = ((-reach - from) / toward, (reach - from) / toward);
        distance = MathF.Max(0, float.MaxNumber(entries.X, float.MaxNumber(entries.Y, entries.Z)));
        if (distance > float.MinNumber(exits.X, float.MinNumber(exits.Y, exits.Z))) return false;

        return Radius == 0 || NarrowPhase.RayCast(this, (JVector)from, (JVector)toward, out distance, out _);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var length = toward.Length();
        result = Vector3.CopySign(Extents, toward) + (length > 0 ? toward * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A <see cref="ContactPoint"/> before it is known whose it is.</summary>
internal readonly record struct Meeting(Vector3 Point, Vector3 Normal, float Separation)
{
    public Meeting Placed(Vector3 position, Quaternion rotation) =>
        new(position + Vector3.Transform(Point, rotation), Vector3.Transform(Normal, rotation), Separation);
}

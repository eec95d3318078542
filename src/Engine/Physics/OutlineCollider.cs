namespace Lumeric.Engine.Physics;

/// <summary>
/// Solid scenery made of outlines in the node's x-y plane, extruded along z. Unlike a shell of triangles it has an
/// inside, so whatever ends up in it is pushed out, and it has no seams to trip over. It ignores the node's scale, and a
/// box meets it as the longest capsule that fits inside the box.
/// </summary>
public sealed class OutlineCollider : Collider
{
    private const float Tiny = 1e-5f;

    private Vector3 position;
    private Quaternion rotation;

    public IReadOnlyList<SolidOutline> Outlines { get; set; } = [];

    /// <summary>The thickness along z, half of it on each side of the node.</summary>
    public float Depth { get; set; }

    internal override void Place() => (position, rotation) = (Node.Position, Node.Rotation);

    internal override void Meet(in RoundedBox probe, float margin, List<Meeting> meetings)
    {
        var toLocal = Quaternion.Conjugate(rotation);
        var center = Vector3.Transform(probe.Center - position, toLocal);
        if (MathF.Abs(center.Z) > Depth / 2 + probe.Reach) return;

        var thickness = MathF.Min(probe.Extents.X, probe.Extents.Y);
        var axis = Vector3.Transform(Vector3.UnitZ * MathF.Max(0, probe.Extents.Z - thickness), toLocal * probe.Rotation);
        var capsule = new Capsule((center - axis).XY(), (center + axis).XY(), center.Z, probe.Radius + thickness);
        var first = meetings.Count;
        for (var i = 0; i < Outlines.Count; i++)
        {
            Meet(Outlines[i], capsule, margin, meetings);
        }

        for (var i = first; i < meetings.Count; i++)
        {
            meetings[i] = meetings[i].Placed(position, rotation);
        }
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        var toLocal = Quaternion.Conjugate(rotation);
        var from = Vector3.Transform(origin - position, toLocal);
        var toward = Vector3.Transform(direction, toLocal);
        distance = float.PositiveInfinity;
        foreach (var outline in Outlines)
        {
            var toFace = (MathF.CopySign(Depth / 2, -toward.Z) - from.Z) / toward.Z;
            if (toFace >= 0 && toFace < distance && outline.Contains((from + toward * toFace).XY())) distance = toFace;

            for (var edge = 0; edge < outline.Count; edge++)
            {
                var normal = outline.OutwardNormal(edge);
                var toSide = Vector2.Dot(outline[edge] - from.XY(), normal) / Vector2.Dot(toward.XY(), normal);
                var point = from + toward * toSide;
                var isOnSide = MathF.Abs(point.Z) <= Depth / 2 && outline.Project(edge, point.XY()) is >= 0 and <= 1;
                if (isOnSide && toSide >= 0 && toSide < distance) distance = toSide;
            }
        }

        return float.IsFinite(distance);
    }

    private static void Meet(SolidOutline outline, Capsule capsule, float margin, List<Meeting> meetings)
    {
        var reach = new Vector2(capsule.Radius + margin);
        if (Vector2.LessThanAny(Vector2.Max(capsule.From, capsule.To) + reach, outline.Min)) return;
        if (Vector2.GreaterThanAny(Vector2.Min(capsule.From, capsule.To) - reach, outline.Max)) return;

        MeetEnd(outline, capsule, capsule.From, margin, meetings);
        if (Vector2.Distance(capsule.From, capsule.To) < Tiny) return;

        MeetEnd(outline, capsule, capsule.To, margin, meetings);
        MeetShaft(outline, capsule, margin, meetings);
    }

    private static void MeetEnd(SolidOutline outline, Capsule capsule, Vector2 end, float margin, List<Meeting> meetings)
    {
        var nearest = outline.ClosestEdge(end, out var depth);
        if (depth < Tiny || outline.Contains(end))
        {
            meetings.Add(capsule.Meeting(end, outline.OutwardNormal(nearest), -depth));
            return;
        }

        for (var edge = 0; edge < outline.Count; edge++)
        {
            // A corner counts only where neither of its edges does, or rolling over a joint would feel like a kerb.
            var along = outline.Project(edge, end);
            if (along >= 1 || (along < 0 && outline.Project(edge - 1, end) < 1)) continue;

            var point = outline.ClosestPoint(edge, end);
            var distance = Vector2.Distance(end, point);
            if (distance <= capsule.Radius + margin) meetings.Add(capsule.Meeting(point, (end - point) / distance, distance));
        }
    }

    /// <summary>Between its ends a capsule can only rest on a corner that points at it.</summary>
    private static void MeetShaft(SolidOutline outline, Capsule capsule, float margin, List<Meeting> meetings)
    {
        var shaft = capsule.To - capsule.From;
        for (var i = 0; i < outline.Count; i++)
        {
            var along = Vector2.Dot(outline[i] - capsule.From, shaft) / shaft.LengthSquared();
            var outward = capsule.From + shaft * along - outline[i];
            var distance = outward.Length();
            if (along is <= 0 or >= 1 || distance < Tiny || distance > capsule.Radius + margin) continue;

            var isPointing = Vector2.Dot(outline[i - 1] - outline[i], outward) < 0
                && Vector2.Dot(outline[i + 1] - outline[i], outward) < 0;
            if (isPointing) meetings.Add(capsule.Meeting(outline[i], outward / distance, distance));
        }
    }

    private readonly record struct Capsule(Vector2 From, Vector2 To, float Z, float Radius)
    {
        public Meeting Meeting(Vector2 point, Vector2 normal, float distanceToAxis) =>
            new(new Vector3(point, Z), new Vector3(normal, 0), distanceToAxis - Radius);
    }
}

/*
 * Builds each solid as a grid of vertices for MeshBuilder.Surface, which joins them and lets the
 * normals decide the winding. The turned shapes describe half a cross-section as points with
 * normals, mostly through Arc, and Lathe swings it round the y axis. Box and Tube work out their
 * own grids. In each grid the last column repeats the first to close the surface, and
 * builder.Steps thins the curves for coarse models.
 */
namespace Lumeric.Engine.Modelling;

/// <summary>Rounded solids, centred on the builder's placement with y as their axis unless stated.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Half a circle gets half the segments, so 16 segments give 22.5 degrees a step both ways.
    /// </summary>
    public static MeshBuilder Sphere(this MeshBuilder builder, float radius, int segments = 16) =>
        builder.Lathe([.. builder.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, segments / 2))], segments);

    /// <summary>The upper half of a sphere, open underneath.</summary>
    public static MeshBuilder Dome(this MeshBuilder builder, float radius, int segments = 16) =>
        builder.Lathe([.. builder.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, segments / 4))], segments);

    public static MeshBuilder Capsule(this MeshBuilder builder, float radius, float height, int segments = 12)
    {
        // The height includes the round ends: height 2 and radius 0.5 put their centres at ±0.5.
        // Below twice the radius the centres meet and a sphere remains.
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var steps = Math.Max(2, segments / 4);
        return builder.Lathe(
            [.. builder.Arc(-end, radius, -90, 0, steps), .. builder.Arc(end, radius, 0, 90, steps)], segments);
    }

    public static MeshBuilder Cylinder(this MeshBuilder builder, float radius, float height, float bevel = 0, int segments = 16)
    {
        // Without a bevel the arc's points coincide and only their normals differ, which leaves a
        // hard rim, so one step is enough.
        var steps = bevel > 0 ? 3 : 1;
        return builder.Lathe(
            [
                (new Vector2(0, -height / 2), -Vector2.UnitY),
                .. builder.Arc(new Vector2(radius - bevel, bevel - height / 2), bevel, -90, 0, steps),
                .. builder.Arc(new Vector2(radius - bevel, height / 2 - bevel), bevel, 0, 90, steps),
                (new Vector2(0, height / 2), Vector2.UnitY),
            ],
            segments);
    }

    /// <summary>Stands on the placement, and is cut off flat when it has a top radius.</summary>
    public static MeshBuilder Cone(this MeshBuilder builder, float radius, float height, float topRadius = 0, int segments = 12)
    {
        // Perpendicular to the side: with radius 1, height 1 and no top radius it points 45
        // degrees upward.
        var slope = Vector2.Normalize(new Vector2(height, radius - topRadius));
        var foot = new Vector2(radius, 0);
        var top = new Vector2(topRadius, height);
        // Foot and top are given twice with different normals, which keeps their edges sharp.
        // Without a top radius the cap has no area, and Face drops its triangles.
        return builder.Lathe(
            [
                (Vector2.Zero, -Vector2.UnitY), (foot, -Vector2.UnitY), (foot, slope),
                (top, slope), (top, Vector2.UnitY), (new Vector2(0, height), Vector2.UnitY),
            ],
            segments);
    }

    /// <summary>
    /// The thickness is the radius of the ring's own section, so the whole reaches out to radius +
    /// thickness.
    /// </summary>
    public static MeshBuilder Torus(this MeshBuilder builder, float radius, float thickness, int segments = 20) =>
        builder.Lathe([.. builder.Arc(new Vector2(radius, 0), thickness, -180, 180, 8)], segments);

    /// <summary>Turns a line of points (x from the axis, y along it) once round the y axis.</summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, (Vector2 Point, Vector2 Normal)[] line, int segments)
    {
        // A coarse builder turns 20 segments into 10, but 12 into 8 rather than 6.
        segments = builder.Steps(segments, fewest: 8);
        return builder.Surface(line.Length, segments + 1, (row, column) =>
        {
            var round = Outline.Direction(360f * column / segments);
            var (point, normal) = line[row];
            return builder.Painted(Swing(point, round), Swing(normal, round));
        });
    }

    /// <summary>A box whose edges are rounded in a number of steps.</summary>
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 size, float radius, int steps = 3)
    {
        // Limited to half the shortest side, so that inner is never negative; a cube at that limit
        // becomes a sphere.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(radius);
        steps = builder.Steps(steps);
        // Both ends of a quarter turn get a vertex, so neighbouring octants repeat a direction and
        // the flat side spans the gap between them.
        var run = steps + 1;

        // A sphere pulled apart into its eight octants, with one more row at each pole to close the top and the bottom.
        return builder.Surface(2 * run + 2, 4 * run + 1, (row, column) =>
        {
            var isUpper = row > run;
            // With 3 steps, rows 0 to 9 get levels 0 0 1 2 3 3 4 5 6 6: the equator comes twice
            // for the upright sides, and the poles twice for the end faces.
            var level = Math.Clamp(row - 1, 0, 2 * run - 1) - (isUpper ? 1 : 0);
            var quarter = column / run % 4;
            var round = Outline.Direction(90f * quarter + 90f * (column % run) / steps);
            var normal = Swing(Outline.Direction(90f * level / steps - 90), round);
            // The outermost rows shrink to a point on the axis, and the quads from there to the
            // next row fill the flat end.
            var across = row == 0 || row == 2 * run + 1 ? 0 : 1;
            var corner = new Vector3(quarter is 0 or 3 ? across : -across, isUpper ? 1 : -1, quarter < 2 ? across : -across);
            return builder.Painted(corner * inner + normal * radius, normal);
        });
    }

    public static MeshBuilder Box(this MeshBuilder builder, float x, float y, float z, float radius, int steps = 3) =>
        builder.Box(new Vector3(x, y, z), radius, steps);

    /// <summary>A pipe with round ends through the points.</summary>
    public static MeshBuilder Tube(this MeshBuilder builder, IReadOnlyList<Vector3> path, float radius, int segments = 8)
    {
        const int CapRings = 2;
        segments = builder.Steps(segments, fewest: 4);
        // Carried from ring to ring by the lambda below, which relies on Surface asking for
        // vertices row by row. It is parallel to no axis, so a path along one leaves a part to
        // project.
        var side = Vector3.Normalize(new Vector3(0.61f, 0.23f, 0.76f));
        return builder.Surface(path.Count + 2 * CapRings, segments + 1, (row, column) =>
        {
            var at = Math.Clamp(row - CapRings, 0, path.Count - 1);
            // Runs from the previous point to the next, which halves the bend at a joint; at an
            // end it follows the only segment there. Those two points must differ.
            var along = Vector3.Normalize(path[Math.Min(at + 1, path.Count - 1)] - path[Math.Max(at - 1, 0)]);

            // Each ring starts where the last one did, so the pipe never twists.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var round = Outline.Direction(360f * column / segments);
            // Zero along the path. The extra rows lean to −90 and −45 degrees at the start and to
            // 45 and 90 at the end, which closes the caps.
            var tilt = Outline.Direction(90f * (row - CapRings - at) / CapRings);
            var normal = (side * round.X + Vector3.Cross(along, side) * round.Y) * tilt.X + along * tilt.Y;
            return builder.Painted(path[at] + normal * radius, normal);
        });
    }

    private static IEnumerable<(Vector2, Vector2)> Arc(
        this MeshBuilder builder, Vector2 center, float radius, float from, float to, int steps)
    {
        // Keeps at least one step per quarter turn on a coarse builder, so the torus's 8 steps
        // become 4.
        steps = builder.Steps(steps, fewest: (int)MathF.Ceiling((to - from) / 90));
        return Enumerable.Range(0, steps + 1)
            .Select(step => Outline.Direction(float.Lerp(from, to, (float)step / steps)))
            .Select(normal => (center + normal * radius, normal));
    }

    /// <summary>
    /// Takes x as the distance from the y axis and splits it over x and z. As round has unit
    /// length, normals keep theirs.
    /// </summary>
    private static Vector3 Swing(Vector2 point, Vector2 round) => new(point.X * round.X, point.Y, point.X * round.Y);
}

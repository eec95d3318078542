/*
 * Turns a line of points into flat triangles appended to a mesh. Append lays one quad along each
 * segment and calls AppendDisc to round the ends and fill the gaps at bends.
 */
namespace Lumeric.Engine.Rendering;

/// <summary>A flat stroke with round ends and joints, lying in the x-y plane and facing the viewer.</summary>
public static class Ribbon
{
    private const int DiscSegments = 14;

    // Below this turn (as a cosine) the wedge between two segments is too thin to see.
    private const float StraightEnough = 0.9995f;

    public static void Append(Mesh mesh, ReadOnlySpan<Vector3> points, float width, Color color)
    {
        if (points.IsEmpty) return;

        var radius = width / 2;
        // A zero heading gives a dot product of 0, so the first real segment always gets a disc,
        // which is the starting cap.
        var heading = Vector2.Zero;
        for (var i = 1; i < points.Length; i++)
        {
            var step = (points[i] - points[i - 1]).AsVector2();
            // Normalising a step of no length would give NaN. Skipping it keeps the last heading
            // for the next joint test.
            if (step.LengthSquared() < 1e-10f) continue;

            step = Vector2.Normalize(step);
            if (Vector2.Dot(step, heading) < StraightEnough) AppendDisc(mesh, points[i - 1], radius, color);
            heading = step;

            var left = new Vector3(-step.Y, step.X, 0) * radius;
            var first = mesh.Add(Facing(points[i - 1] - left, color));
            mesh.Add(Facing(points[i - 1] + left, color));
            mesh.Add(Facing(points[i] + left, color));
            mesh.Add(Facing(points[i] - left, color));
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }

        // This is the end cap, and for a single point the whole stroke: a dot.
        AppendDisc(mesh, points[^1], radius, color);
    }

    private static void AppendDisc(Mesh mesh, Vector3 center, float radius, Color color)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i < DiscSegments; i++)
        {
            // Sine for x and cosine for y run the rim clockwise from the top, the same winding as
            // the quads.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / DiscSegments);
            mesh.Add(Facing(center + new Vector3(sin, cos, 0) * radius, color));
        }

        for (var i = 2; i < DiscSegments; i++) mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private static Vertex Facing(Vector3 position, Color color) => new(position, -Vector3.UnitZ, color);
}

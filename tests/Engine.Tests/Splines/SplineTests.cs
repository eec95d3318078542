/*
 * Checks sampling along a spline and the two things that depend on it: a positioner that rides it
 * and a mesh drawn along it. The shapes are lines and a circle, so expected positions follow from
 * simple arithmetic. The positioner and the mesh must also pick up points that are set after they
 * were attached.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Splines;

namespace Lumeric.Engine.Tests.Splines;

public sealed class SplineTests
{
    [Fact]
    public void Percents_go_by_distance_however_the_points_are_spaced()
    {
        // The doubled point adds a stretch of no length, which must not upset the distances.
        var spline = new Spline(Vector3.Zero, new(0, 0, 0.1f), new(0, 0, 0.1f), new(0, 0, 9), new(0, 0, 10));

        Assert.Equal(10, spline.Length, 0.001f);
        Assert.Equal(2.5f, spline.Evaluate(0.25f).Position.Z, 0.001f);
        Assert.Equal(0.9f, spline.GetPointPercent(3), 0.001f);
        // The result is the last point at or before the percent: 0.89 is 8.9 along, between point
        // 2 at 0.1 and point 3 at 9, so it gives 2.
        Assert.Equal([0, 2, 3, 4], new[] { 0, 0.89f, 0.91f, 1 }.Select(spline.GetPointIndex));
    }

    [Fact]
    public void A_trembling_line_is_evened_out()
    {
        // Y jumps between 0 and 0.08 every 0.25, a slope of 0.32 if followed exactly. The samples
        // must keep near the mean of 0.04 and point almost straight ahead; the ends are left out.
        var spline = new Spline([.. Enumerable.Range(0, 41).Select(i => new Vector3(0, i % 2 * 0.08f, i * 0.25f))]);

        Assert.All(Enumerable.Range(10, 80).Select(step => spline.Evaluate(step / 100f)), sample =>
        {
            Assert.Equal(0.04f, sample.Position.Y, 0.01f);
            Assert.Equal(0, sample.Rotation.Rotate(Vector3.UnitZ).Y, 0.02f);
        });
    }

    [Fact]
    public void A_positioner_goes_round_a_loop_upside_down_and_follows_new_points()
    {
        using var host = new HeadlessHost();
        var spline = new Spline(Vector3.Zero, Vector3.UnitZ);
        var rider = new SplinePositioner(spline, 0.5f);
        spline.Node.Add(rider).EulerAngles = new Vector3(0, 90, 0);
        spline.Node.SetParent(null);

        // 25 points 15 degrees apart close a circle of radius 3 that starts at the bottom, so half
        // way round is the top, where the rider hangs head down.
        spline.SetPoints(Enumerable.Range(0, 25).Select(i => (Outline.Direction(i * 15 - 90) * 3).WithZ(0)));

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 3, 0), rider.Node.Position), 0.03f);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, rider.Node.Forward), 0.01f);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitY, rider.Node.Up), 0.01f);
    }

    [Fact]
    public void The_mesh_covers_only_the_clipped_part_and_faces_outward()
    {
        using var host = new HeadlessHost();
        var spline = new Spline(Vector3.Zero, new(0, 0, 10));
        var tube = spline.Node.Attach(new SplineMesh(spline, Profile.RoundedBox(default, Vector2.One, 0.2f, Color.White)));
        spline.Node.SetParent(null);

        (tube.ClipFrom, tube.ClipTo) = (0.2f, 0.7f);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 7), new Vector2(tube.Bounds.Min.Z, tube.Bounds.Max.Z)), 0.001f);

        spline.SetPoints([Vector3.Zero, new(0, 0, 20)]);
        // The clip is kept as a share of the length: 0.7 of 20 is 14, where it was 7 before.
        Assert.Equal(14, tube.Bounds.Max.Z, 0.001f);

        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        // The spline runs along Z, so a corner's XY points away from the axis; a positive product
        // means the first triangle's winding faces that way.
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a.XY().WithZ(0)) > 0);

        Vector3 Corner(int index) => tube.Mesh.Vertices[tube.Mesh.Indices[index]].Position;
    }
}

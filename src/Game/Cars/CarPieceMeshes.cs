/*
 * Builds the two meshes of a car's end from its design. Build lofts the shared cross-section along
 * the rings from Rings, adds the parts and fenders to that shell, and makes the wheels apart from
 * it so that they can spin. Head and tail use the same rings, with z flipped for the tail.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Cars;

/// <summary>The meshes of a head or a tail: the painted shell, and its pair of wheels round their axle.</summary>
internal sealed record CarPieceMeshes(Mesh Shell, Mesh Wheels, Vector3 Axle)
{
    private const int EndSteps = 7;
    private const int Bolts = 5;

    // Each piece reaches a little way into the middle, so no gap opens on a bend.
    private const float Tuck = 0.25f;

    private static readonly Color Rubber = Color.Hex(0x2E3550);

    /// <param name="outward">1 for the head, which reaches forward, and -1 for the tail.</param>
    public static CarPieceMeshes Build(CarDesign design, CarPiece piece, int outward)
    {
        var wheel = piece.Wheel;
        var axle = new Vector3(0, wheel.AxleHeight, wheel.Offset * outward);
        // Sinks the wheel's inner face 0.18 into the body: a body 2 wide with wheels 0.5 wide
        // gives 1.07, so each wheel spans 0.82 to 1.32 from the middle.
        var track = design.Body.Width / 2 + wheel.Width / 2 - 0.18f;

        var shell = new MeshBuilder { IsCoarse = design.IsCoarse };
        shell.Scaled(1, 1, outward).Loft(design.Section, [.. Rings(design.Body, piece.End, shell.Steps(EndSteps))]);
        foreach (var part in piece.Parts) part.AddTo(shell);
        if (wheel.Fender is { } fender)
            shell.Paint(fender).Mirrored(side => Fender(side.At(axle with { X = track - 0.05f }), wheel));

        // The turn of -90 degrees points the wheel's upper face away from the car. The axle stays
        // at the mesh's origin, which lets CarModel place the node at Axle and simply rotate it
        // about x.
        var wheels = new MeshBuilder { IsCoarse = design.IsCoarse }
            .Mirrored(side => side.At(track, 0, 0).Turned(0, 0, -90).Group(one => Wheel(one, wheel)));
        return new CarPieceMeshes(shell.Build(), wheels.Build(), axle);
    }

    private static IEnumerable<LoftRing> Rings(CarBody body, BodyEnd end, int steps)
    {
        yield return new LoftRing(-Tuck, new Vector2(0.85f));
        yield return new LoftRing(0, Vector2.One);

        // The added 0.1 keeps this above zero for a taper of 1, where the lean would otherwise
        // stay at 0 right up to the flat end.
        var shrink = body.Height / 2 * (1 - end.Taper.Y) + 0.1f;
        var ring = default(LoftRing);
        for (var step = 0; step <= steps; step++)
        {
            // A quarter turn eases the end shut: X falls from 1 to 0 while Y rises from 0 to 1.
            // With Length 1.3 and Round 0.5 the rings run from z 0.8 at full size to z 1.3 at the
            // taper. There must be at least one step, as zero would divide 0 by 0.
            var turn = Outline.Direction(90f * step / steps);
            var scale = Vector2.Lerp(end.Taper, Vector2.One, turn.X);
            // Scaling works about the pivot, so it pulls the section's middle toward y 0; the
            // first term puts it back. A middle of 0.4 scaled by 0.5 lands at 0.2 and is lifted by
            // 0.2.
            var lift = body.Middle * (1 - scale.Y) + end.Drop * (1 - turn.X);
            var lean = float.RadiansToDegrees(MathF.Atan2(shrink * turn.Y, end.Round * turn.X));
            yield return ring = new LoftRing(end.Length - end.Round * (1 - turn.Y), scale, lift, lean);
        }

        // Closing sideways rather than to a point carries the stripes straight across the end.
        yield return ring with { Scale = ring.Scale with { X = 0 } };
    }

    private static void Fender(MeshBuilder builder, CarWheel wheel)
    {
        var steps = builder.Steps(10);
        var arc = Enumerable.Range(0, steps + 1).Select(i => Outline.Direction(8 + 164f * i / steps) * (wheel.Radius + 0.07f));
        // The tube is 0.15 thick, so dividing by 0.16 leaves the fender just narrower than its
        // wheel: 0.3 for a wheel of 0.32.
        builder.Scaled(wheel.Width / 0.16f, 1, 1).Tube([.. arc.Select(point => new Vector3(0, point.Y, point.X))], 0.075f);
    }

    // Built lying flat, with its outer face up.
    private static void Wheel(MeshBuilder builder, CarWheel wheel)
    {
        var face = wheel.Width / 2;
        // Makes room for the knobs, whose outer faces end exactly at Radius. The wheel therefore
        // still meets the road at the height that AxleHeight assumes.
        var tread = wheel.Knobs > 0 ? 0.04f : 0;
        builder.Paint(Rubber).Cylinder(wheel.Radius - tread, wheel.Width, 0.12f, 20);
        for (var i = 0; i < wheel.Knobs; i++)
        {
            builder.At(Vector3.Zero).Turned(0, 360f * i / wheel.Knobs, 0)
                .Group(knob => knob.At(wheel.Radius - 0.07f, 0, 0).Box(0.14f, wheel.Width * 0.9f, 0.14f, 0.03f, 1));
        }

        builder.Paint(wheel.Hub).At(0, face - 0.02f, 0).Cylinder(wheel.Radius * 0.58f, 0.1f, 0.04f);
        if (builder.IsCoarse) return;

        builder.Paint(wheel.Cap).At(0, face + 0.03f, 0).Scaled(1, 0.6f, 1).Dome(wheel.Radius * 0.22f, 10);
        for (var i = 0; i < Bolts; i++)
        {
            var bolt = Outline.Direction(360f * i / Bolts) * wheel.Radius * 0.37f;
            // The hub's top is at face + 0.03, so these flat discs lie 0.003 above it and stay
            // visible.
            builder.At(bolt.X, face + 0.033f, bolt.Y).Turned(90, 0, 0).Fill(Outline.Circle(wheel.Radius * 0.08f, 8));
        }
    }
}

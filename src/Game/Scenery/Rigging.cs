using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// The meshes of what holds a hazard in the air. None of it can be hit, so it is thin, cool in colour and behind the way.
/// </summary>
internal static class Rigging
{
    private const float Behind = Hazards.Depth / 2 + 0.15f;
    private const float BalloonRadius = 0.62f;

    private static readonly Color Steel = Color.Hex(0x8FA0C8);
    private static readonly Color[] BalloonColors = [Color.Hex(0x4FB4FF), Color.Hex(0xB98AFF), Color.Hex(0x6FE0B4)];
    private static readonly Vector3[] Bunch = [new(0, 0.75f, 0.5f), new(-0.62f, 0, 0), new(0.62f, 0.1f, 0.1f)];

    /// <summary>Up to three, tied to the origin, with the knots of the lowest at a height above it.</summary>
    public static Mesh Balloons(int count, float height, Dice dice)
    {
        var builder = new MeshBuilder();
        var first = (int)dice.Between(0, BalloonColors.Length);
        for (var i = 0; i < count; i++)
        {
            var knot = Bunch[i] + new Vector3(0, height, Behind);
            builder.Paint(Steel).At(Vector3.Zero).Tube([Vector3.UnitZ * Behind, knot], 0.04f, 4)
                .Paint(BalloonColors[(first + i) % BalloonColors.Length], glow: 0.35f).At(knot).Cone(0.15f, 0.22f, 0.05f, 6)
                .At(knot + Vector3.UnitY * (0.15f + 1.2f * BalloonRadius)).Scaled(1, 1.2f, 1).Sphere(BalloonRadius, 14);
        }

        return builder.Build();
    }

    /// <summary>A post from the origin down to a footing in the water.</summary>
    public static Mesh Stilt(float height) => new MeshBuilder()
        .Paint(Steel, glow: 0.3f).At(0, -height, Behind).Cone(0.24f, height, 0.14f, 8)
        .At(0, -height, Behind).Add(Footing(new Vector2(0.3f)))
        .Build();

    /// <summary>A pier in a ring of foam, round a foot of this plan, with the origin on the water.</summary>
    public static Mesh Footing(Vector2 size) => new MeshBuilder()
        .Paint(Steel.Lighter(0.4f), glow: 0.3f).Box(size.X + 0.6f, 1.4f, size.Y + 0.6f, 0.15f, 2)
        .Paint(Color.White, glow: 1).At(0, 0.06f, 0).Turned(90, 0, 0)
        .Fill(Outline.Rectangle(size.X + 1.5f, size.Y + 1.5f).Rounded(0.8f))
        .Build();

    /// <summary>The track of a moving piece, which shows how far it will go.</summary>
    public static Mesh Rail(Vector2[] path)
    {
        var line = Array.ConvertAll(path, point => point.WithZ(Behind));
        return new MeshBuilder().Paint(Steel, glow: 0.3f).Tube(line, 0.12f)
            .At(line[0]).Sphere(0.3f, 10)
            .At(line[^1]).Sphere(0.3f, 10)
            .Build();
    }

    /// <summary>The axle of a turning piece.</summary>
    public static Mesh Hub() => new MeshBuilder()
        .Paint(Steel, glow: 0.3f).Turned(90, 0, 0).Cylinder(0.5f, 2 * Behind, 0.1f)
        .Paint(Color.White, glow: 0.4f).Cylinder(0.2f, 2 * Behind + 0.1f, 0.04f)
        .Build();
}
